using Tessivan.Engine.Scenes;

namespace Tessivan.Engine.Animation;

/// <summary>Tweens one value, from what it is when the tween begins.</summary>
public sealed class ValueTween<T> : Tween
{
    private readonly Func<T> _get;
    private readonly Action<T> _set;
    private readonly Func<T, T, float, T> _blend;
    private readonly float _durationOrSpeed;
    private readonly Func<T, T, float>? _distance;
    private T _start = default!;
    private T _end;
    private bool _hasStart;
    private Ease _ease = Ease.OutQuad;

    /// <param name="distance">When given, the number before it is a speed in that measure, not a duration.</param>
    internal ValueTween(
        SceneObject? owner,
        Func<T> get,
        Action<T> set,
        Func<T, T, float, T> blend,
        T end,
        float durationOrSpeed,
        Func<T, T, float>? distance = null)
        : base(owner) =>
        (_get, _set, _blend, _end, _durationOrSpeed, _distance) = (get, set, blend, end, durationOrSpeed, distance);

    public override float Duration => _distance is null ? _durationOrSpeed
        : _durationOrSpeed > 0 ? _distance(_hasStart ? _start : _get(), _end) / _durationOrSpeed
        : 0;

    public ValueTween<T> Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Starts from this value instead of the current one.</summary>
    public ValueTween<T> From(T start)
    {
        (_start, _hasStart) = (start, true);
        return this;
    }

    /// <summary>Plays over and over until it is killed.</summary>
    public ValueTween<T> Repeating()
    {
        Repeats = true;
        return this;
    }

    /// <summary>Starts over between new values, keeping the duration or speed.</summary>
    public void Restart(T start, T end)
    {
        From(start);
        _end = end;
        Elapsed = 0;
    }

    private protected override void Begin() => From(_hasStart ? _start : _get());

    private protected override void Show(float time)
    {
        if (Owner?.IsDestroyed != true)
        {
            float duration = Duration;
            _set(_blend(_start, _end, _ease.At(time < duration ? time / duration : 1)));
        }
    }
}
