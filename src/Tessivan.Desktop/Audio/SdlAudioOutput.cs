/*
 * Opens a playback stream on the default device and lets SDL pull sound through it. SDL calls Fill
 * whenever the stream wants data, and Fill reads that much from the mixer, which it finds through
 * a GCHandle. Call TryStart once, and Dispose even if it returned false.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Tessivan.Engine.Audio;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Platform;
using static SDL.SDL3;

namespace Tessivan.Desktop.Audio;

/// <summary>Plays the mixer through the system's default sound device.</summary>
internal sealed unsafe class SdlAudioOutput : IAudioOutput
{
    /// <summary>
    /// Counts floats, not frames, and is a multiple of the channel count, so a chunk never splits a
    /// frame.
    /// </summary>
    private const int ChunkSamples = 1024 * AudioMixer.Channels;

    private SDL_AudioStream* _stream;
    private GCHandle _mixer;

    public bool TryStart(AudioMixer mixer)
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = AudioMixer.Channels,
            freq = AudioMixer.SampleRate,
        };
        // Native code can't hold a managed reference; the handle stands in for it and keeps the
        // mixer from being collected while callbacks may come.
        _mixer = GCHandle.Alloc(mixer);
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, (nint)_mixer);
        }

        // A device stream opens paused, so no sound is asked for until it is resumed.
        if (_stream is not null && SDL_ResumeAudioStreamDevice(_stream))
        {
            return true;
        }

        Log.Info($"Playing without sound: {SDL_GetError()}");
        return false;
    }

    public void Dispose()
    {
        // Destroying the stream waits for its callback, so the mixer's handle is no longer in use afterwards.
        if (_stream is not null)
        {
            SDL_DestroyAudioStream(_stream);
            _stream = null;
        }

        if (_mixer.IsAllocated)
        {
            _mixer.Free();
        }
    }

    /// <summary>
    /// Runs on a thread of SDL's, alongside the game's own. No exception may leave it, since its
    /// caller is native code.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int FrameBytes = sizeof(float) * AudioMixer.Channels;
        var mixer = (AudioMixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var chunk = stackalloc float[ChunkSamples];
        // Rounds up to whole frames: with two channels a frame is 8 bytes, so 4100 bytes become
        // 513 frames. Zero bytes give no frames and skip the loop.
        var frames = (bytesWanted + FrameBytes - 1) / FrameBytes;
        for (var left = frames * AudioMixer.Channels; left > 0; left -= ChunkSamples)
        {
            var count = Math.Min(left, ChunkSamples);
            // The same buffer serves each round, because SDL copies the data it is given.
            mixer.Read(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
