using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Foundation.Layout.Orientation;

/// <summary>Publishes the screen's width over its height. It belongs on an object that fills the screen.</summary>
public sealed class DimensionChangeListener : Component
{
    public required FloatSO screenRatio;

    protected override void OnEnable() => OnRectResized();

    protected override void OnRectResized() => screenRatio.Value = OrientationSwitcher.GetScreenRatio();
}
