namespace Tessivan.Engine.Audio;

/// <summary>One playing of a clip. The game's thread sets the controls; the output's thread does the rest.</summary>
internal sealed class Voice(Task<short[]> data, float startSeconds, float delaySeconds)
{
    public float Volume { get; set; }
    public float Pitch { get; set; }
    public bool Loop { get; set; }
    public bool Paused { get; set; }
    public bool Stopped { get; set; }

    // Every change of level is spread over some milliseconds, since a step would be heard as a click.
    private const float GainStep = 1f / (0.008f * AudioMixer.SampleRate);
    private const double ClipFramesPerFrame = (double)AudioClip.SampleRate / AudioMixer.SampleRate;

    private double _position = (double)startSeconds * AudioClip.SampleRate;
    private int _framesToWait = (int)(delaySeconds * AudioMixer.SampleRate);
    private float _gain;
    private bool _begun;

    /// <summary>Adds the next stretch of the clip to the buffer, and tells whether there is more to come.</summary>
    public bool MixInto(Span<float> buffer)
    {
        var target = Stopped || Paused ? 0 : Volume;
        if (_gain == 0 && (Stopped || Paused))
        {
            return !Stopped;
        }

        var waited = Math.Min(_framesToWait, buffer.Length / 2);
        _framesToWait -= waited;
        if (_framesToWait > 0 || !data.IsCompletedSuccessfully)
        {
            return !data.IsFaulted;
        }

        if (!_begun)
        {
            _begun = true;
            _gain = _position == 0 ? target : 0;
        }

        return Resample(data.Result, buffer[(waited * 2)..], target);
    }

    private bool Resample(short[] samples, Span<float> buffer, float target)
    {
        var frames = samples.Length / 2;
        var step = Pitch * ClipFramesPerFrame;
        var loop = Loop && frames > 0;
        for (var i = 0; i + 1 < buffer.Length; i += 2)
        {
            if (_position >= frames)
            {
                if (!loop)
                {
                    return false;
                }

                _position %= frames;
            }

            var frame = (int)_position;
            var fraction = (float)(_position - frame);
            int before = IndexOf(frame - 1), at = frame * 2, next = IndexOf(frame + 1), after = IndexOf(frame + 2);
            _gain += Math.Clamp(target - _gain, -GainStep, GainStep);
            for (var side = 0; side < 2; side++)
            {
                buffer[i + side] += _gain / short.MaxValue * Interpolate(
                    samples[before + side], samples[at + side], samples[next + side], samples[after + side], fraction);
            }

            _position += step;
        }

        return true;

        int IndexOf(int frame) => 2 * (loop ? (frame + frames) % frames : Math.Clamp(frame, 0, frames - 1));
    }

    /// <summary>The cubic curve through four samples, read between the middle two.</summary>
    private static float Interpolate(float a, float b, float c, float d, float t) =>
        b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
}
