namespace Tessivan.Engine.Audio;

/// <summary>A sound of known length whose samples are made in the background when first needed.</summary>
/// <param name="render">Makes the samples: interleaved stereo at <see cref="SampleRate"/>.</param>
public sealed class AudioClip(string name, float length, Func<short[]> render)
{
    /// <summary>Ample for soft-edged sounds, and a third less memory than the output's rate would take.</summary>
    public const int SampleRate = 32_000;

    private Task<short[]>? _data;

    public string Name => name;

    /// <summary>The length in seconds at normal pitch.</summary>
    public float Length => length;

    /// <summary>Whether the samples are in memory or on their way.</summary>
    public bool IsLoaded => _data is not null;

    /// <summary>Makes the samples on the calling thread, without keeping them.</summary>
    public short[] Render() => render();

    /// <summary>Lets go of the samples. A voice that is still sounding keeps them until it ends.</summary>
    public void Unload() => _data = null;

    internal Task<short[]> Load() => _data ??= Task.Run(render);
}
