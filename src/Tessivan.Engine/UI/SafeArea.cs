using System.Numerics;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;

namespace Tessivan.Engine.UI;

/// <summary>The part of the screen that no notch or system bar covers.</summary>
public static class SafeArea
{
    /// <summary>Anchors a rectangle, whose parent fills the screen, to the corners of the safe area.</summary>
    public static void AnchorToSafeArea(this ScreenRect rect)
    {
        var screen = new Vector2(Host.Screen.Width, Host.Screen.Height);
        rect.AnchorMin = Host.Screen.SafeArea.Min / screen;
        rect.AnchorMax = Host.Screen.SafeArea.Max / screen;
    }
}
