/*
 * Wraps a getter and setter in a tween owned by the target's object, so the start value is read
 * when the tween begins and the tween dies with that object.
 */
using Tessivan.Engine.Maths;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.UI.Graphics;

namespace Tessivan.Engine.Animation;

/// <summary>Tweens of opacity and colour.</summary>
public static class Fades
{
    public static ValueTween<float> FadeTo(this CanvasGroup group, float alpha, float seconds) =>
        Tweens.To(() => group.Alpha, value => group.Alpha = value, alpha, seconds, group.SceneObject);

    /// <summary>
    /// Each step rereads the colour and replaces just its alpha, so a tint changed meanwhile
    /// survives the fade.
    /// </summary>
    public static ValueTween<float> FadeTo(this Drawable drawable, float alpha, float seconds) => Tweens.To(
        () => drawable.Color.A, value => drawable.Color = drawable.Color.WithAlpha(value), alpha, seconds,
        drawable.SceneObject);

    /// <summary>
    /// Writes the whole colour, alpha included, so it competes with a FadeTo running on the same
    /// drawable.
    /// </summary>
    public static ValueTween<Color> TintTo(this Drawable drawable, Color color, float seconds) =>
        Tweens.To(() => drawable.Color, value => drawable.Color = value, color, seconds, drawable.SceneObject);
}
