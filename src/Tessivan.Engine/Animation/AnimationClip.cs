using System.Numerics;
using Tessivan.Engine.Scenes;

namespace Tessivan.Engine.Animation;

/// <summary>A value at a moment of a clip, and how it is reached from the key before.</summary>
public readonly record struct Key(float Time, float Value, Ease Ease = Ease.InOutSine);

/// <summary>A number on an object that clips can animate.</summary>
public sealed record AnimatedProperty(Func<SceneObject, float> Get, Action<SceneObject, float> Set)
{
    public static readonly AnimatedProperty X = new(
        o => o.Rect.AnchoredPosition.X, (o, x) => o.Rect.AnchoredPosition = o.Rect.AnchoredPosition with { X = x });

    public static readonly AnimatedProperty Y = new(
        o => o.Rect.AnchoredPosition.Y, (o, y) => o.Rect.AnchoredPosition = o.Rect.AnchoredPosition with { Y = y });

    public static readonly AnimatedProperty Rotation = new(
        o => o.Rect.LocalRotation, (o, r) => o.Rect.LocalRotation = r);

    public static readonly AnimatedProperty Scale = new(
        o => o.Rect.LocalScale.X, (o, scale) => o.Rect.LocalScale = new Vector2(scale));

    public static readonly AnimatedProperty ScaleX = new(
        o => o.Rect.LocalScale.X, (o, x) => o.Rect.LocalScale = o.Rect.LocalScale with { X = x });

    public static readonly AnimatedProperty ScaleY = new(
        o => o.Rect.LocalScale.Y, (o, y) => o.Rect.LocalScale = o.Rect.LocalScale with { Y = y });
}

/// <summary>Moves one property away from its resting value: the keys are offsets, in time order.</summary>
/// <param name="Target">Every object below the animator whose name starts with this; empty for its own.</param>
public sealed record Track(string Target, AnimatedProperty Property, params Key[] Keys)
{
    public float OffsetAt(float time)
    {
        for (int i = 0; i < Keys.Length; i++)
        {
            var next = Keys[i];
            if (time < next.Time)
            {
                var last = i > 0 ? Keys[i - 1] : default;
                return float.Lerp(last.Value, next.Value, next.Ease.At((time - last.Time) / (next.Time - last.Time)));
            }
        }

        return Keys[^1].Value;
    }
}

/// <summary>A moment of a clip that calls back, with the animator's object.</summary>
public sealed record ClipEvent(float Time, string Name, Action<SceneObject> Raise);

/// <summary>What follows the end of a clip.</summary>
public enum ClipEnd
{
    ReturnToDefault,
    Loop,
    Hold,
}

/// <summary>A named animation that any number of animators can share.</summary>
public sealed record AnimationClip(string Name, float Length, ClipEnd End = ClipEnd.ReturnToDefault)
{
    public IReadOnlyList<Track> Tracks { get; init; } = [];

    public IReadOnlyList<ClipEvent> Events { get; init; } = [];
}

/// <summary>A set of clips. Each is a state of that name, and a trigger of the same name leads to it.</summary>
public sealed class AnimationController(params IReadOnlyList<AnimationClip> clips) : DataAsset
{
    public IReadOnlyList<AnimationClip> Clips => clips;

    /// <summary>The clip that plays when no other does; without one the object rests.</summary>
    public string? DefaultClip { get; init; }

    public AnimationClip Clip(string name) => clips.LastOrDefault(clip => clip.Name == name)
        ?? throw new KeyNotFoundException($"{this} has no clip named \"{name}\".");
}
