using Tessivan.Engine.UI.Controls;
using Tessivan.Playtest.Driving;

namespace Tessivan.Playtest.Play.Screens;

/// <summary>Gets past whatever lies over a scene: a lesson, an achievement, a menu that was left open.</summary>
internal static class Overlays
{
    private static readonly HashSet<string> WaysOn =
        ["explain.gotIt", "achievements.acknowledge", "viewer.return", "keepPlaying", "cancel", "Close", "Back"];

    // Looking at names first spares asking every component of the scene whether it is a button.
    public static bool TryDismiss(GameDriver game)
    {
        var named = ScreenReader.ActiveWhere(each => WaysOn.Contains(each.Name));
        List<Button> buttons = [.. named.SelectMany(each => each.Components.OfType<Button>())];
        return buttons.Exists(button => game.TryClick(button.SceneObject));
    }
}
