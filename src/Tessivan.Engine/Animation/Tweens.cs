using System.Numerics;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Scenes;

namespace Tessivan.Engine.Animation;

/// <summary>Makes tweens and sets their options. Unless told otherwise a tween eases out, in scaled time.</summary>
public static class Tweens
{
    public static ValueTween<float> To(
        Func<float> get, Action<float> set, float end, float seconds, SceneObject? owner) =>
        new(owner, get, set, float.Lerp, end, seconds);

    public static ValueTween<Vector2> To(
        Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds, SceneObject? owner) =>
        new(owner, get, set, Vector2.Lerp, end, seconds);

    public static ValueTween<Color> To(
        Func<Color> get, Action<Color> set, Color end, float seconds, SceneObject? owner) =>
        new(owner, get, set, Color.Lerp, end, seconds);

    /// <summary>Calls back after a wait that, being a tween, stands still while all tweens are paused.</summary>
    public static Sequence After(float seconds, Action callback, SceneObject? owner = null) =>
        new Sequence(owner).AppendInterval(seconds).OnComplete(callback);

    public static ValueTween<Vector2> MoveTo(this Transform target, Vector2 world, float seconds) =>
        To(() => target.Position, value => target.Position = value, world, seconds, target.SceneObject);

    /// <summary>Moves at an average speed in world units a second, however long that takes.</summary>
    public static ValueTween<Vector2> MoveAtSpeed(this Transform target, Vector2 world, float speed) => new(
        target.SceneObject, () => target.Position, value => target.Position = value, Vector2.Lerp, world, speed,
        Vector2.Distance);

    public static ValueTween<Vector2> MoveLocalTo(this Transform target, Vector2 local, float seconds) =>
        To(() => target.LocalPosition, value => target.LocalPosition = value, local, seconds, target.SceneObject);

    public static ValueTween<Vector2> MoveAnchoredTo(this ScreenRect target, Vector2 anchored, float seconds) => To(
        () => target.AnchoredPosition, value => target.AnchoredPosition = value, anchored, seconds, target.SceneObject);

    public static ValueTween<Vector2> ScaleTo(this Transform target, Vector2 scale, float seconds) =>
        To(() => target.LocalScale, value => target.LocalScale = value, scale, seconds, target.SceneObject);

    public static ValueTween<Vector2> ScaleTo(this Transform target, float scale, float seconds) =>
        target.ScaleTo(new Vector2(scale), seconds);

    /// <summary>Turns the short way to a rotation in the world.</summary>
    public static ValueTween<float> TurnTo(this Transform target, float degrees, float seconds) =>
        new(target.SceneObject, () => target.Rotation, value => target.Rotation = value, Turn, degrees, seconds);

    /// <summary>Turns the short way to a local rotation.</summary>
    public static ValueTween<float> TurnLocalTo(this Transform target, float degrees, float seconds) => new(
        target.SceneObject, () => target.LocalRotation, value => target.LocalRotation = value, Turn, degrees, seconds);

    public static T Delayed<T>(this T tween, float seconds)
        where T : Tween
    {
        tween.Delay = seconds;
        return tween;
    }

    /// <summary>Plays in real time, whatever the game speed.</summary>
    public static T Unscaled<T>(this T tween)
        where T : Tween
    {
        tween.IsUnscaled = true;
        return tween;
    }

    /// <summary>Adds a callback for when the tween reaches its end.</summary>
    public static T OnComplete<T>(this T tween, Action? callback)
        where T : Tween
    {
        tween.Completed += callback;
        return tween;
    }

    /// <summary>Adds a callback for when the tween dies, which it also does after completing.</summary>
    public static T OnKill<T>(this T tween, Action? callback)
        where T : Tween
    {
        tween.Killed += callback;
        return tween;
    }

    private static float Turn(float from, float to, float amount) => from + Angles.Delta(from, to) * amount;
}
