using Tessivan.Engine.Hosting;
using Tessivan.Engine.UI.Controls;
using Tessivan.Playtest.Driving;

namespace Tessivan.Playtest.Play.Screens;

/// <summary>Gets past whatever lies over a scene: a lesson, an achievement, a menu that was left open.</summary>
internal static class Overlays
{
    private static readonly HashSet<string> WaysOn =
        ["explain.gotIt", "achievements.acknowledge", "viewer.return", "keepPlaying", "cancel", "Close", "Back"];

    public static bool TryDismiss(GameDriver game) => Host.Scenes.FindAll<Button>()
        .Exists(button => WaysOn.Contains(button.SceneObject.Name) && game.TryClick(button.SceneObject));
}
