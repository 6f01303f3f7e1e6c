using Tessivan.Content.Art;
using Tessivan.Content.Widgets.Behaviours;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Graphics;

namespace Tessivan.Content.Widgets;

/// <summary>Gives any control the shared look of hover, press, focus and being disabled.</summary>
public static class ControlSkins
{
    private const float RingGap = 12;

    /// <summary>Call it after adding the control and its children.</summary>
    /// <param name="face">The part that lifts and sinks, and takes the highlight.</param>
    public static SceneObject Skinned(
        this SceneObject control, float radius = Panels.CornerRadius, SceneObject? face = null)
    {
        var highlight = Decoration("Highlight", new Shape { Color = Color.White.WithAlpha(0.14f), CornerRadius = radius });
        var ring = Decoration("Focus Ring", new Shape
        {
            Color = Color.Clear,
            BorderColor = Palette.Glow,
            BorderWidth = 6,
            CornerRadius = radius + RingGap,
        });
        if (control.Find<Graphic>() is null)
        {
            control.With(new Image { Color = Color.Clear });
        }

        (face ?? control).WithChildren(highlight);
        highlight.SiblingIndex = 0;
        return control
            .WithChildren(ring.Stretch(-RingGap))
            .With(new ControlLook { highlight = highlight, focusRing = ring, face = face?.Rect });
    }

    private static SceneObject Decoration(string name, Shape shape)
    {
        shape.RaycastTarget = false;
        return new SceneObject(name).With(shape).Stretch().OutsideLayout().Inactive();
    }
}
