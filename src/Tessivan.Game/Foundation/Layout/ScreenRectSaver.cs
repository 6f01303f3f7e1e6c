/*
 * Stores its rectangle in a shared holder on enabling; with several on one holder, the last
 * enabled wins.
 */
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Foundation.Layout;

/// <summary>Publishes its rectangle in an asset.</summary>
public sealed class ScreenRectSaver : Component
{
    public required ScreenRectHolder screenRectHolder;

    protected override void OnEnable() => screenRectHolder.reference = Rect;
}
