/*
 * Builds the two plates that hang just below the top bar, one at each side of the screen. They
 * share one margin and one top offset, so their upper edges line up.
 */
using Tessivan.Content.Art;
using Tessivan.Content.Scenes.Bike;
using Tessivan.Content.Scenes.Shared;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Menus.Profile.Statistics;

namespace Tessivan.Content.Scenes.Map;

/// <summary>The plates in the map's upper corners.</summary>
public static class MapCorners
{
    private const float Margin = 28;
    /// <summary>
    /// Offsets from an upper anchor run downwards as negatives, which leaves a gap of 28 under the
    /// bar.
    /// </summary>
    private const float Top = -(TopBar.Height + Margin);

    /// <summary>
    /// Exposing hands out the count label while the children are built, so it exists by the time
    /// the display takes it.
    /// </summary>
    public static SceneObject ShopVisits() => Panels.Plate("Shop Visits")
        .Sized(470, 104)
        .Pinned(Anchor.TopLeft, Margin, Top)
        .WithChildren(
            Icons.Picture("Chambers/Shop", 76).At(Anchor.Left, 58),
            Labels.Body("map.shopVisits").Aligned(TextAlign.Left).Stretch(112, 0, 90, 0),
            Labels.Strong().Named("Count").Colored(Palette.Amber).Sized(80, 80).At(Anchor.Right, -56)
                .Exposing(out Label count))
        .With(new ShopVisitsRemainingDisplay { progressTrackerSo = Assets.Run.Record, text = count });

    public static SceneObject BikeSwitch() => Panels.Plate("Bike")
        .Sized(440, 104)
        .Pinned(Anchor.TopRight, -Margin, Top)
        .WithChildren(BikeSettings.ModeRow().Stretch());
}
