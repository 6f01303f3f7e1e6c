using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;

namespace Tessivan.Engine.Animation;

/// <summary>
/// A change over time. It plays by itself from the next tween update, and dies when it completes, when its owner is
/// destroyed, or with the scene unless its owner is persistent.
/// </summary>
public abstract class Tween
{
    private const float Tolerance = 1e-5f;

    private bool _isPaused;
    private bool _hasBegun;
    private bool _isCompleting;

    private protected Tween(SceneObject? owner)
    {
        Owner = owner;
        Host.Tweens.Add(this);
    }

    public SceneObject? Owner { get; }

    /// <summary>The length of one pass, without the delay.</summary>
    public abstract float Duration { get; }

    /// <summary>False once the tween has completed or been killed.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool IsPlaying => IsAlive && !_isPaused && !IsHeld && Parent?.IsPlaying != false;

    internal float Delay { get; set; }

    internal bool IsUnscaled { get; set; }

    internal bool Repeats { get; set; }

    internal Action? Completed { get; set; }

    internal Action? Killed { get; set; }

    /// <summary>Set by a pause of all tweens, and kept apart from the tween's own pause.</summary>
    internal bool IsHeld { get; set; }

    /// <summary>The sequence that drives this tween, if it does not play by itself.</summary>
    internal Sequence? Parent { get; set; }

    internal float Elapsed { get; private protected set; }

    internal virtual bool IsPersistent => Owner?.IsPersistent ?? false;

    /// <summary>Whether a callback has asked the tween to go no further for now.</summary>
    private protected bool IsInterrupted => !IsAlive || (!IsPlaying && !IsBeingCompleted);

    private bool IsBeingCompleted => _isCompleting || Parent?.IsBeingCompleted == true;

    public void Pause() => _isPaused = true;

    public void Play() => _isPaused = false;

    /// <summary>Jumps to the end, running every callback on the way, even when paused.</summary>
    public void Complete()
    {
        if (IsAlive && !_isCompleting)
        {
            _isCompleting = true;
            Repeats = false;
            Seek(float.PositiveInfinity);
        }
    }

    /// <summary>Stops where it is, without completing.</summary>
    public virtual void Kill()
    {
        if (IsAlive)
        {
            IsAlive = false;
            Log.Guard(Killed);
        }
    }

    internal void Seek(float elapsed)
    {
        Elapsed = elapsed;
        if (!IsAlive || elapsed + Tolerance < Delay)
        {
            return;
        }

        try
        {
            if (!_hasBegun)
            {
                _hasBegun = true;
                Begin();
            }

            float time = Math.Max(elapsed - Delay, 0);
            bool isOver = !Repeats && time + Tolerance >= Duration;
            Show(isOver ? Duration : Repeats && Duration > 0 ? time % Duration : time);
            if (isOver && !IsInterrupted)
            {
                Finish();
            }
        }
        catch (Exception error)
        {
            // Whoever waits for the tween must not wait for ever.
            Log.Exception(error);
            Finish();
        }
    }

    /// <summary>Takes the starting values.</summary>
    private protected virtual void Begin()
    {
    }

    private protected abstract void Show(float time);

    private void Finish()
    {
        if (IsAlive)
        {
            IsAlive = false;
            Log.Guard(Completed);
            Log.Guard(Killed);
        }
    }
}
