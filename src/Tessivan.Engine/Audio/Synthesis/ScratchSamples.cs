using System.Runtime.InteropServices;

namespace Tessivan.Engine.Audio.Synthesis;

/// <summary>Silence to work in, freed on disposal: arrays this large would linger until a full collection.</summary>
internal sealed unsafe class ScratchSamples(int length) : IDisposable
{
    private void* _samples = NativeMemory.AllocZeroed((nuint)length, sizeof(float));

    public Span<float> Span =>
        _samples is null ? throw new ObjectDisposedException(nameof(ScratchSamples)) : new(_samples, length);

    public void Dispose()
    {
        NativeMemory.Free(_samples);
        _samples = null;
    }
}
