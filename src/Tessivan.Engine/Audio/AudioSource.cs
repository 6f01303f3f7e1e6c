using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;

namespace Tessivan.Engine.Audio;

/// <summary>
/// Plays one clip at a time. It tells its progress from the game's unscaled clock and never asks the mixer, so a game
/// behaves the same with a sound device as without.
/// </summary>
public sealed class AudioSource : Component
{
    private Voice? _voice;
    private State _state;
    private float _settledAt;
    private float _delayLeft;
    private float _position;

    private enum State
    {
        Stopped,
        Playing,
        Paused,
    }

    /// <summary>What <see cref="Play"/> plays. Changing it stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                Stop();
                field = value;
            }
        }
    }

    /// <summary>From 0 to 1; a value outside is clamped.</summary>
    public float Volume
    {
        get;
        set
        {
            Settle();
            field = value > 0 ? MathF.Min(value, 1) : 0;
            _voice?.Volume = field;
        }
    } = 1;

    /// <summary>The playing speed: 2 is an octave up and half as long.</summary>
    public float Pitch
    {
        get;
        set
        {
            Settle();
            field = value > 0 ? value : 0;
            _voice?.Pitch = field;
        }
    } = 1;

    public bool Loop
    {
        get;
        set
        {
            Settle();
            field = value;
            _voice?.Loop = value;
        }
    }

    /// <summary>How many seconds into the clip <see cref="Play"/> begins.</summary>
    public float StartTime { get; set; }

    /// <summary>True from <see cref="Play"/>, through its delay, to the end of the clip; false while paused.</summary>
    public bool IsPlaying
    {
        get
        {
            Settle();
            return _state == State.Playing;
        }
    }

    /// <summary>Starts the clip afresh. Without a clip, or on an inactive object, nothing plays.</summary>
    public void Play(float delay = 0)
    {
        Stop();
        if (Clip is null || !Enabled || !SceneObject.IsActiveInScene)
        {
            return;
        }

        _state = State.Playing;
        _settledAt = Host.Time.UnscaledElapsed;
        _delayLeft = MathF.Max(0, delay);
        _position = MathF.Max(0, StartTime);
        if (Host.Audio.HasOutput)
        {
            _voice = new Voice(Clip.Load(), _position, _delayLeft) { Volume = Volume, Pitch = Pitch, Loop = Loop };
            Host.Audio.Add(_voice);
        }
    }

    public void Pause() => Change(State.Playing, State.Paused);

    public void Resume() => Change(State.Paused, State.Playing);

    public void Stop()
    {
        Settle();
        _voice?.Stopped = true;
        LetGo();
    }

    protected internal override void OnDisable()
    {
        // An effect rings out when its object goes, so that a discarded card or a scene change cuts nothing short.
        if (IsPlaying && !Loop)
        {
            LetGo();
        }

        Stop();
    }

    private void Change(State from, State to)
    {
        Settle();
        if (_state == from)
        {
            _state = to;
            _settledAt = Host.Time.UnscaledElapsed;
            _voice?.Paused = to == State.Paused;
        }
    }

    /// <summary>Catches up with the clock, which spares the source any work in the frames between.</summary>
    private void Settle()
    {
        if (_state != State.Playing)
        {
            return;
        }

        var passed = Host.Time.UnscaledElapsed - _settledAt;
        var waited = MathF.Min(passed, _delayLeft);
        _settledAt = Host.Time.UnscaledElapsed;
        _delayLeft -= waited;
        _position += (passed - waited) * Pitch;
        if (Loop)
        {
            _position %= Clip!.Length;
        }
        else if (_position >= Clip!.Length)
        {
            LetGo();
        }
    }

    /// <summary>Frees the source. Its voice, which lags the clock a little, is left to finish by itself.</summary>
    private void LetGo()
    {
        // At no pitch it never would.
        _voice?.Stopped |= Pitch == 0;
        _voice = null;
        _state = State.Stopped;
    }
}
