using System.Collections.Concurrent;
using Tessivan.Engine.Platform;

namespace Tessivan.Engine.Audio;

/// <summary>Sums everything that sounds into one stream. Without an output it does no work at all.</summary>
public sealed class AudioMixer
{
    public const int SampleRate = 48_000;
    public const int Channels = 2;

    private const int MostVoices = 64;
    private const float Ceiling = 0.9f;
    private const float Recovery = 1f / (0.15f * SampleRate);

    // The queue is all that the two threads share, so neither ever waits for the other.
    private readonly ConcurrentQueue<Voice> _arrivals = new();
    private readonly List<Voice> _voices = new(MostVoices);
    private float _level;

    public bool HasOutput { get; private set; }

    /// <summary>Starts the output. The caller still owns it; if it has no device the game stays silent.</summary>
    public void Connect(IAudioOutput output) => HasOutput = output.TryStart(this);

    /// <summary>Starts making a clip's samples ahead of its first play.</summary>
    public Task Load(AudioClip clip) => HasOutput ? clip.Load() : Task.CompletedTask;

    /// <summary>Fills the buffer with the next interleaved stereo samples. For the output's thread.</summary>
    public void Read(Span<float> buffer)
    {
        while (_arrivals.TryDequeue(out var voice))
        {
            if (_voices.Count < MostVoices || voice.Loop)
            {
                _voices.Add(voice);
            }
        }

        buffer.Clear();
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (!_voices[i].MixInto(buffer))
            {
                _voices.RemoveAt(i);
            }
        }

        Limit(buffer);
    }

    internal void Add(Voice voice) => _arrivals.Enqueue(voice);

    /// <summary>Turns a loud moment down as a whole and recovers slowly, rather than cutting its peaks off.</summary>
    private void Limit(Span<float> buffer)
    {
        for (var i = 0; i + 1 < buffer.Length; i += 2)
        {
            var peak = MathF.Max(MathF.Abs(buffer[i]), MathF.Abs(buffer[i + 1]));
            _level = MathF.Max(MathF.Max(peak, Ceiling), _level * (1 - Recovery));
            var gain = Ceiling / _level;
            buffer[i] *= gain;
            buffer[i + 1] *= gain;
        }
    }
}
