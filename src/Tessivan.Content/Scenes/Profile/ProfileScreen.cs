using Tessivan.Content.Art;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Graphics;

namespace Tessivan.Content.Scenes.Profile;

/// <summary>The player's picture and name, and what all runs add up to.</summary>
public static class ProfileScreen
{
    private const float Gap = 12;

    /// <summary>The top-level objects of the profile, and of the two menus that it leads to.</summary>
    public static SceneObject[] Build()
    {
        SceneObject[] tiles =
        [
            IdentityTile.Build(), ProgressTiles.BestBadges(),
            ProgressTiles.Achievements(), ProgressTiles.Collections(),
            RecordTiles.Totals(), RecordTiles.Week(),
        ];
        var body = new SceneObject("Profile").WithChildren(tiles.Select((tile, index) =>
            Place(tile, index, columns: 2, rows: 3).InPortrait(it => Place(it, index, columns: 1, rows: 6))));
        return
        [
            Modals.Menu(Assets.Profile.ScreenOpen, "profile.title", 2200, 1380, body, portraitHeight: 2560),
            Portraits.Menu(),
            AchievementScreen.Build(),
        ];
    }

    /// <summary>One part of the profile: a heading over its content.</summary>
    internal static SceneObject Tile(string key, SceneObject content) => Panels.Well(key).WithChildren(
        Labels.Caption(key).Named("Heading").Colored(Palette.Glow).Aligned(TextAlign.Left)
            .Docked(Anchor.Top, 48, 14, 32),
        content.Stretch(32, 72, 32, 22));

    private static SceneObject Place(SceneObject tile, int index, float columns, float rows)
    {
        var (row, column) = Math.DivRem(index, (int)columns);
        return tile.Spanning(column / columns, 1 - ((row + 1) / rows), (column + 1) / columns, 1 - (row / rows), Gap);
    }
}
