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
    private const float RingGap = 14;

    /// <summary>Call it after adding the control and its children.</summary>
    /// <param name="face">The part that lifts and sinks, and takes the highlight.</param>
    public static SceneObject Skinned(
        this SceneObject control, float radius = Panels.CornerRadius, SceneObject? face = null)
    {
        var highlight = Decoration("Highlight", Color.White.WithAlpha(0.14f), radius).Inactive();

        // Light on dark, so that it shows on paper as well as on slate.
        var ring = Ring("Focus Ring", Palette.Night, 12, radius + RingGap)
            .WithChildren(Ring("Glow", Palette.Glow, 6, radius + RingGap - 3).Stretch(3))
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
