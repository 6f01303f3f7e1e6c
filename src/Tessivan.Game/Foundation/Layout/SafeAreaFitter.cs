using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;

namespace Tessivan.Game.Foundation.Layout;

/// <summary>Keeps its object clear of notches and system bars, as they are when it is created.</summary>
public sealed class SafeAreaFitter : Component
{
    protected override void OnCreate() => Rect.AnchorToSafeArea();
}
