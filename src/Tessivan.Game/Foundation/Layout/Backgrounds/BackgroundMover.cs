/*
 * Moves a background by speed and frame time, bouncing off the limits where its edge would meet
 * the canvas's.
 */
using System.Numerics;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;

namespace Tessivan.Game.Foundation.Layout.Backgrounds;

/// <summary>Drifts an oversized background, turning before one of its edges would come into view.</summary>
public sealed class BackgroundMover : Component, IUpdatable
{
    private const int MaxTries = 11;

    public required ScreenRect canvasScreenRect;
    public required ScreenRect bgScreenRect;
    public required float speed;
    public required Vector2 direction;

    public void Update()
    {
        // Half the overhang on each axis: a scaled width of 3000 over a canvas of 2000 allows 500
        // either way.
        var maxOffset = (bgScreenRect.Size * bgScreenRect.LocalScale - canvasScreenRect.Size) / 2;
        for (int tries = 0; tries < MaxTries; tries++)
        {
            var candidate = bgScreenRect.LocalPosition + direction * speed * Host.Time.Delta;
            if (Math.Abs(candidate.X) > maxOffset.X)
            {
                // Only the offending axis turns, and the step is tried again within the same
                // frame.
                direction.X = -direction.X;
            }
            else if (Math.Abs(candidate.Y) > maxOffset.Y)
            {
                direction.Y = -direction.Y;
            }
            else
            {
                bgScreenRect.LocalPosition = candidate;
                return;
            }
        }

        // No step fitted, as when the background is smaller than the canvas and the limit is
        // negative, so it is centred.
        bgScreenRect.LocalPosition = Vector2.Zero;
    }
}
