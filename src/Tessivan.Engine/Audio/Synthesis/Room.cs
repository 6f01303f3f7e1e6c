namespace Tessivan.Engine.Audio.Synthesis;

/// <summary>Reverberation: four dulled echoes that feed one another.</summary>
/// <param name="Wet">How loud the room is beside the sound itself.</param>
/// <param name="Seconds">How long it takes to fall silent.</param>
public readonly record struct Room(float Wet, float Seconds)
{
    internal void Apply(Span<float> stereo, bool loop)
    {
        if (Wet == 0)
        {
            return;
        }

        Echo a = new(1123, Seconds), b = new(1523, Seconds), c = new(1951, Seconds), d = new(2467, Seconds);
        Diffuser first = new(149), second = new(383);

        // A loop's end is played into the room first, so that its start already carries the tail.
        var leadIn = loop ? Math.Min(stereo.Length, 2 * (int)(1.5f * Seconds * AudioClip.SampleRate)) : 0;
        for (var i = -leadIn; i < stereo.Length; i += 2)
        {
            var at = i < 0 ? i + stereo.Length : i;
            var input = second.Pass(first.Pass((stereo[at] + stereo[at + 1]) / 2));
            float p = a.Heard, q = b.Heard, r = c.Heard, s = d.Heard;
            a.Feed(input + (p + q + r + s) / 2);
            b.Feed(input + (p - q + r - s) / 2);
            c.Feed(input + (p + q - r - s) / 2);
            d.Feed(input + (p - q - r + s) / 2);
            if (i >= 0)
            {
                stereo[i] += Wet * (p - s) / 2;
                stereo[i + 1] += Wet * (q - r) / 2;
            }
        }
    }

    private sealed class Echo(int frames, float seconds)
    {
        private readonly float[] _line = new float[frames];
        private readonly float _keep = MathF.Pow(0.001f, frames / (seconds * AudioClip.SampleRate));
        private int _at;
        private float _dulled;

        public float Heard => _line[_at];

        public void Feed(float input)
        {
            _dulled += 0.55f * (input - _dulled);
            _line[_at] = _dulled * _keep;
            _at = (_at + 1) % _line.Length;
        }
    }

    /// <summary>Smears a sharp attack, so that its echoes are not heard one by one.</summary>
    private sealed class Diffuser(int frames)
    {
        private const float Share = 0.6f;

        private readonly float[] _line = new float[frames];
        private int _at;

        public float Pass(float input)
        {
            var output = _line[_at] - Share * input;
            _line[_at] = input + Share * output;
            _at = (_at + 1) % _line.Length;
            return output;
        }
    }
}
