using Tessivan.Content.Art;
using Tessivan.Content.Widgets.Behaviours;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Gamepad;

namespace Tessivan.Content.Widgets;

/// <summary>Gives any control the shared look of hover, press, focus and being disabled.</summary>
public static class ControlSkins
{
    // Thick enough to find from the saddle, a metre and a half away: a glow band between two dark edges, so that it
    // reads on dark slate, on paper and on the amber buttons alike.
    private const float RingGap = 20;
    private const float RingWidth = 20;
    private const float GlowWidth = 10;

    /// <summary>Call it after adding the control and its children.</summary>
    /// <param name="face">The part that lifts and sinks, and takes the highlight.</param>
    public static SceneObject Skinned(
        this SceneObject control, float radius = Panels.CornerRadius, SceneObject? face = null)
    {
        var highlight = Decoration("Highlight", Color.White.WithAlpha(0.14f), radius).Inactive();

        const float edge = (RingWidth - GlowWidth) / 2;
        var ring = Ring("Focus Ring", Palette.Night, RingWidth, radius + RingGap)
            .WithChildren(Ring("Glow", Palette.Glow, GlowWidth, radius + RingGap - edge).Stretch(edge))
            .Inactive();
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

    /// <summary>Makes a control stand out further while a pad, held away from the screen, has it selected.</summary>
    public static SceneObject GrowingUnderPad(this SceneObject control) => control
        .With(new SelectBroadcaster())
        .WithChildren(new SceneObject("Growth").With(new OnSelectIncreaseParentSize { _scaleFactor = 1.08f }));

    private static SceneObject Ring(string name, Color color, float width, float radius) =>
        Decoration(name, Color.Clear, radius)
            .Adjust<Shape>(shape => (shape.BorderColor, shape.BorderWidth) = (color, width));

    private static SceneObject Decoration(string name, Color color, float radius) => new SceneObject(name)
        .With(new Shape { Color = color, CornerRadius = radius, RaycastTarget = false })
        .Stretch()
        .OutsideLayout();
}
