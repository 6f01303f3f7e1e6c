/*
 * Assigns the animator one of two controllers: the portrait one when the screen is narrower than
 * it is high, otherwise, even when square, the landscape one.
 */
using Tessivan.Engine.Animation;

namespace Tessivan.Game.Foundation.Layout.Orientation;

/// <summary>Gives an animator the clips made for this orientation.</summary>
public sealed class AnimatorOrientationSwitcher : OrientationSwitcher
{
    public required AnimationController portraitController;
    public required AnimationController landscapeController;
    public required ClipPlayer animator;

    protected override void UpdateOrientation() =>
        animator.Controller = IsPortrait() ? portraitController : landscapeController;
}
