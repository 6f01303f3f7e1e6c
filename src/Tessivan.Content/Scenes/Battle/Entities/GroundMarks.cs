/*
 * Draws a creature's shadow and its target ring. Both are built before the figure is sure to have
 * a sprite, so each waits for its own enabling to take its width from the picture. The figure must
 * have a sprite by then, since neither checks for null.
 */
using System.Numerics;
using Tessivan.Content.Art;
using Tessivan.Engine.Animation;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Battle.Animation;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Content.Scenes.Battle.Entities;

/// <summary>What is drawn on the ground under a creature, as wide as its picture.</summary>
public static class GroundMarks
{
    private const int RingPoints = 48;

    public static SceneObject Shadow(SpriteRenderer figure)
    {
        var shade = Palette.Night.WithAlpha(0.55f);
        var shape = new Shape { Kind = ShapeKind.Ellipse, Color = shade, RaycastTarget = false };
        return EntityBody.Overlay("Ground", sortingOrder: -2)
            .With(new OnEnableEvent { onEnable = FitToCreature })
            .WithChildren(new SceneObject("Shadow").With(shape));

        void FitToCreature()
        {
            // The shadow lies on an overlay canvas and is measured in the picture's own units,
            // while the ring below uses world units.
            shape.Rect.Size = new Vector2(figure.Sprite!.Size.X * 0.75f, 34);
            figure.FindInParents<AnimationDispatcher>()!.OnDeathAnimLaunched += () => shape.FadeTo(0, 0.8f);
        }
    }

    /// <summary>The ring that marks the target of a card.</summary>
    public static SceneObject TargetRing(SpriteRenderer figure)
    {
        var ring = new LineRenderer { Width = 0.055f, Style = new(Palette.Amber), SortingOrder = -1 };
        return new SceneObject("Target ring").With(ring, new OnEnableEvent { onEnable = FitToCreature });

        void FitToCreature()
        {
            var radii = new Vector2(figure.Sprite!.WorldSize.X * 0.52f, 0.26f);
            // There are 49 points for 48 steps: point 12 is at the top, (0, 0.26), and point 48
            // falls on point 0 again, which closes the ring.
            ring.Points = [.. Enumerable.Range(0, RingPoints + 1).Select(point =>
                radii * new Vector2(float.CosPi(2f * point / RingPoints), float.SinPi(2f * point / RingPoints)))];
        }
    }
}
