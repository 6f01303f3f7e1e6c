/*
 * Puts together the objects of the map scene. The screen with its bar, plates and panel is made
 * first and given the framing that slides the map clear of them, then listed among the rest.
 */
using Tessivan.Content.Scenes.Flow;
using Tessivan.Content.Scenes.Shared;
using Tessivan.Content.Sounds;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Setup;

namespace Tessivan.Content.Scenes.Map;

/// <summary>The surveyor's sheet, where the player chooses the next chamber.</summary>
public static class MapScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var screen = Canvases.Screen(
            "Map Screen",
            TopBar.Build(() => TopBar.OnFloor("map.place")),
            MapCorners.ShopVisits(),
            MapCorners.BikeSwitch(),
            ChamberPanel.Build());
        return Scene(screen.With(new ViewFraming { overlays = [screen] }));
    }

    /// <summary>
    /// The sheet must stay ahead of the screen: the framing on the screen counts on the first focus
    /// having answered the ready signal before it.
    /// </summary>
    private static IEnumerable<SceneObject> Scene(SceneObject screen) =>
    [
        .. SceneBasics.Build(),
        AudioObjects.Song(Assets.Music.Map),
        new SceneObject("Between Battles")
            .With(new LeftBattleResetter { leftBattleBeforeFinish = Assets.Battle.LeftBattleBeforeFinish }),
        MapGenerator.Build(),
        .. MapSheet.Build(),
        screen,
        PileViewer.Build(),
        .. RunMenu.Build(),
    ];
}
