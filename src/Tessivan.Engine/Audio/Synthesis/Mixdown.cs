namespace Tessivan.Engine.Audio.Synthesis;

/// <summary>What a recipe plays its notes into. In a loop, late notes ring into the start.</summary>
public sealed class Mixdown(float seconds, bool loop)
{
    private const float Peak = 0.85f;
    private const float FadeShare = 0.15f;

    private readonly List<Stroke> _strokes = [];

    public Room Room { get; set; }

    /// <summary>Plays one note. Times are in seconds; <paramref name="pan"/> runs from -1 (left) to 1.</summary>
    public Mixdown Play(Instrument instrument, float hertz, float gain = 1, float at = 0, float held = 0, float pan = 0)
    {
        var note = new Note(instrument, hertz, MathF.Max(held, instrument.Envelope.Attack));
        _strokes.Add(new Stroke(note, Frames(at), gain * MathF.Sqrt(1 - pan), gain * MathF.Sqrt(1 + pan)));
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
        using var buffer = new ScratchSamples(2 * Frames(seconds));
        var stereo = buffer.Span;
        MixNotes(stereo);
        Room.Apply(stereo, loop);
        var fading = loop ? 0 : (int)(stereo.Length * FadeShare);
        for (var i = 0; i < fading; i++)
        {
            stereo[^(i + 1)] *= (float)i / fading;
        }

        Signal.Normalise(stereo, Peak * short.MaxValue);
        var samples = new short[stereo.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = (short)MathF.Round(stereo[i]);
        }

        return samples;
    }

    private static int Frames(float time) => (int)Math.Round((double)time * AudioClip.SampleRate);

    // Each note is made once and laid down wherever it is struck, so only one is in memory at a time.
    private void MixNotes(Span<float> stereo)
    {
        foreach (var strokes in _strokes.GroupBy(stroke => stroke.Note))
        {
            var (instrument, hertz, held) = strokes.Key;
            using var note = instrument.Render(hertz, held);
            foreach (var stroke in strokes)
            {
                Add(note.Span, stroke, stereo);
            }
        }
    }

    private void Add(ReadOnlySpan<float> note, Stroke stroke, Span<float> stereo)
    {
        var index = 2 * stroke.Frame;
        foreach (var sample in note)
        {
            if (index >= stereo.Length)
            {
                if (!loop)
                {
                    return;
                }

                index %= stereo.Length;
            }

            stereo[index++] += sample * stroke.Left;
            stereo[index++] += sample * stroke.Right;
        }
    }

    private readonly record struct Note(Instrument Instrument, float Hertz, float Held);

    private readonly record struct Stroke(Note Note, int Frame, float Left, float Right);
}
