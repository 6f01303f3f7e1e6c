using static SDL.SDL3;

namespace Tessivan.Desktop;

/// <summary>Measures frames, and sleeps away what is left of one that came early.</summary>
internal sealed class FramePacer
{
    private const double NanosecondsPerSecond = 1e9;

    private ulong _frameStart = SDL_GetTicksNS();

    /// <summary>Waits until the next frame is due, and returns the seconds since the last one began.</summary>
    public float NextFrame(float mostPerSecond)
    {
        var due = _frameStart + (ulong)(NanosecondsPerSecond / mostPerSecond);
        var now = SDL_GetTicksNS();
        if (now < due)
        {
            SDL_DelayPrecise(due - now);
            now = SDL_GetTicksNS();
        }

        var seconds = (now - _frameStart) / NanosecondsPerSecond;
        _frameStart = now;
        return (float)seconds;
    }
}
