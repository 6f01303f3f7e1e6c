using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;

namespace Tessivan.Game.Foundation.Diagnostics;

/// <summary>A developer's probe that logs when its rectangle is resized.</summary>
public sealed class DimensionWatcher : Component
{
    protected override void OnRectResized()
    {
        Log.Info(nameof(OnRectResized));
        Log.Info(Rect.AnchorMin.ToString());
    }
}
