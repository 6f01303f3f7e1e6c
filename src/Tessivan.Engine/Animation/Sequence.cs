using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;

namespace Tessivan.Engine.Animation;

/// <summary>A timeline of tweens and callbacks. Steps at the same time run in the order they were added.</summary>
public sealed class Sequence(SceneObject? owner = null) : Tween(owner)
{
    private readonly List<Step> _steps = [];
    private float _duration;
    private float _lastAppendedAt;

    public override float Duration => _duration;

    internal override bool IsPersistent =>
        Owner?.IsPersistent ?? _steps.Exists(static step => step.Tween?.IsPersistent == true);

    public Sequence Append(Tween tween) => Insert(_lastAppendedAt = _duration, tween);

    /// <summary>Plays a tween alongside the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppendedAt, tween);

    /// <summary>Takes over a tween, which must have its full length by now.</summary>
    public Sequence Insert(float at, Tween tween)
    {
        tween.Parent = this;
        tween.IsHeld = false;
        tween.Play();
        return Add(new Step(at) { Tween = tween }, tween.Delay + tween.Duration);
    }

    public Sequence AppendCallback(Action? callback) => InsertCallback(_duration, callback);

    public Sequence InsertCallback(float at, Action? callback) => Add(new Step(at) { Callback = callback }, 0);

    public Sequence AppendInterval(float seconds) => InsertInterval(_duration, seconds);

    /// <summary>Makes the sequence last at least until that long after the given time.</summary>
    public Sequence InsertInterval(float at, float seconds)
    {
        _duration = Math.Max(_duration, at + seconds);
        return this;
    }

    public override void Kill()
    {
        base.Kill();
        _steps.ForEach(static step => step.Tween?.Kill());
    }

    private protected override void Show(float time)
    {
        for (int i = 0; i < _steps.Count && _steps[i].At <= time && !IsInterrupted; i++)
        {
            var step = _steps[i];
            if (step.Tween is { IsAlive: true } tween)
            {
                tween.Seek(time >= _duration ? float.PositiveInfinity : time - step.At);
            }
            else if (step.Callback is { } callback)
            {
                step.Callback = null;
                Log.Guard(callback);
            }
        }
    }

    private Sequence Add(Step step, float length)
    {
        // After every step that starts no later; counted from the end, where appended steps go, without a closure.
        var place = _steps.Count;
        while (place > 0 && !(_steps[place - 1].At <= step.At))
        {
            place--;
        }

        _steps.Insert(place, step);
        return InsertInterval(step.At, length);
    }

    private sealed record Step(float At)
    {
        public Tween? Tween { get; init; }

        public Action? Callback { get; set; }
    }
}
