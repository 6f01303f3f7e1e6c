using Tessivan.Engine.Hosting;
using Tessivan.Engine.UI.Controls;
using Tessivan.Playtest.Driving;

namespace Tessivan.Playtest.Play.Screens;

/// <summary>Gets past whatever lies over a scene: a lesson, an achievement, a menu that was left open.</summary>
internal static class Overlays
{
    private static readonly HashSet<string> WaysOn =
        ["explain.gotIt", "achievements.acknowledge", "viewer.return", "keepPlaying", "cancel", "Close", "Back"];

    // Asked before nearly every move, so the buttons are gathered again only when the scene has changed.
    private static readonly GameLocal<(int Version, List<Button>? Buttons)> Seen = new();

    public static bool TryDismiss(GameDriver game) => Buttons()
        .Exists(button => WaysOn.Contains(button.SceneObject.Name) && game.TryClick(button.SceneObject));

    private static List<Button> Buttons()
    {
        var version = Host.Scenes.StructureVersion;
        if (Seen.Value is not (var seen, { } buttons) || seen != version)
        {
            buttons = Host.Scenes.FindAll<Button>();
            Seen.Value = (version, buttons);
        }

        return buttons;
    }
}
