namespace Tessivan.Engine.Audio.Synthesis;

/// <summary>What a recipe plays its notes into. In a loop, late notes ring into the start.</summary>
public sealed class Mixdown(float seconds, bool loop)
{
    private const float Peak = 0.85f;
    private const float FadeShare = 0.15f;

    private readonly float[] _stereo = new float[2 * Frames(seconds)];
    private readonly Dictionary<(Instrument, float Hertz, float Held), float[]> _notes = [];

    public Room Room { get; set; }

    /// <summary>Plays one note. Times are in seconds; <paramref name="pan"/> runs from -1 (left) to 1.</summary>
    public Mixdown Play(Instrument instrument, float hertz, float gain = 1, float at = 0, float held = 0, float pan = 0)
    {
        held = MathF.Max(held, instrument.Envelope.Attack);
        if (!_notes.TryGetValue((instrument, hertz, held), out var note))
        {
            _notes[(instrument, hertz, held)] = note = instrument.Render(hertz, held);
        }

        float left = gain * MathF.Sqrt(1 - pan), right = gain * MathF.Sqrt(1 + pan);
        var index = 2 * Frames(at);
        foreach (var sample in note)
        {
            if (index >= _stereo.Length)
            {
                if (!loop)
                {
                    break;
                }

                index %= _stereo.Length;
            }

            _stereo[index++] += sample * left;
            _stereo[index++] += sample * right;
        }

        return this;
    }

    /// <summary>Plays named notes ("D5 F5 A5") one after another, <paramref name="gap"/> seconds apart.</summary>
    public Mixdown Run(Instrument instrument, string notes, float gap, float gain = 1, float at = 0, float held = 0)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
        {
            Play(instrument, Pitch.Hertz(note), gain, at + index * gap, held, pan: index % 2 == 0 ? -0.15f : 0.15f);
        }

        return this;
    }

    public Mixdown In(Room room)
    {
        Room = room;
        return this;
    }

    internal short[] Finish()
    {
        _notes.Clear();
        Room.Apply(_stereo, loop);
        var fading = loop ? 0 : (int)(_stereo.Length * FadeShare);
        for (var i = 0; i < fading; i++)
        {
            _stereo[^(i + 1)] *= (float)i / fading;
        }

        Signal.Normalise(_stereo, Peak * short.MaxValue);
        return Array.ConvertAll(_stereo, sample => (short)MathF.Round(sample));
    }

    private static int Frames(float time) => (int)Math.Round((double)time * AudioClip.SampleRate);
}
