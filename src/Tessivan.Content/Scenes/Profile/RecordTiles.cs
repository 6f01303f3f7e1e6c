/*
 * Builds two profile tiles of plain numbers: six lifetime totals in a grid, and a week of bike
 * riding as a bar chart beside two ride figures. Figure lays out a value over its caption and asks
 * a callback for the component that fills the value, so whole numbers, decimals and times share
 * one layout. The chart works differently: Day is a template under a parent that
 * DailyTrackerDisplay receives together with the daily data.
 */
using Tessivan.Content.Art;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Menus.Profile.Statistics;

namespace Tessivan.Content.Scenes.Profile;

/// <summary>The parts of the profile that are plain numbers: lifetime totals, and the week on the bike.</summary>
internal static class RecordTiles
{
    private const float FigureWidth = 316;
    private const float FigureHeight = 124;

    /// <summary>
    /// Six figures in three columns make two rows. The grid is 3 * 316 + 2 * 4 = 956 wide and 2 *
    /// 124 + 4 = 252 high, so another total would start a third row.
    /// </summary>
    public static SceneObject Totals() => ProfileScreen.Tile(
        "profile.records",
        new SceneObject("Totals").Grid(FigureWidth, FigureHeight, spacing: 4, columns: 3, Anchor.Center).WithChildren(
            Total("profile.score", Assets.Career.LifetimeScore),
            Total("profile.elites", Assets.Counters.ElitesSlain),
            Total("profile.bosses", Assets.Counters.BossesSlain),
            Total("profile.cardsPlayed", Assets.Counters.CardsPlayed),
            Total("profile.damage", Assets.Counters.DamageDealt),
            Total("profile.hardestHit", Assets.Counters.HardestHit)));

    public static SceneObject Week()
    {
        // The bottom inset of 46 leaves room for the two captions, which are 42 high, with 4
        // between them and the bars.
        var days = new SceneObject("Days").Stretch(0, 0, 0, 46).Row(14, fill: true).WithChildren(SceneObject.From(Day));
        // The chart ends 316 short of the right edge and the ride column below takes 316 - 24 =
        // 292 of that, which leaves a gap of 24. Change both together.
        var chart = new SceneObject("Chart").Stretch(0, 0, FigureWidth, 0)
            .WithChildren(
                days,
                Labels.Caption("profile.weekStart").FontSized(28).Aligned(TextAlign.Left).Docked(Anchor.Bottom, 42),
                Labels.Caption("profile.weekEnd").FontSized(28).Aligned(TextAlign.Right).Docked(Anchor.Bottom, 42))
            .With(new DailyTrackerDisplay { dailyTrackerSo = Assets.Counters.BikeWinsByDay, chartParent = days });
        var ride = new SceneObject("Ride").Column(4, Anchor.Center, fill: true).WithChildren(
            Figure(
                "profile.rideTime",
                null,
                text => new TimeDisplayFromFloatSO { text = text, floatSo = Assets.Bike.RideSeconds }),
            Figure(
                "profile.rideEnergy",
                "profile.calories",
                text => new FloatSODisplay { text = text, floatSo = Assets.Bike.RideCalories }));
        return ProfileScreen.Tile(
            "profile.week", new SceneObject("Week").WithChildren(chart, ride.Docked(Anchor.Right, FigureWidth - 24)));
    }

    /// <summary>
    /// A bar that fills vertically, with its total above: the label takes the top 48 and the track
    /// starts at 52. Its ProgressFill has no data of its own, so the numbers must come from outside
    /// the template.
    /// </summary>
    private static SceneObject Day()
    {
        var day = new SceneObject("Day").Flexible().WithChildren(
            Labels.Strong().FontSized(34).Docked(Anchor.Top, 48).Exposing(out Label total),
            Panels.Cut("Track", Palette.Slate, radius: 10).Stretch(0, 52, 0, 0)
                .WithChildren(Panels.Cut("Fill", Palette.Sky, radius: 10).Stretch().Exposing(out Image fill)));
        fill.Fill = FillMode.Vertical;
        return day.With(new ProgressFill { fill = fill, progressText = total });
    }

    private static SceneObject Total(string key, IntSO counter) =>
        Figure(key, null, text => new IntSODisplay { text = text, intSo = counter });

    /// <summary>
    /// The display is a callback because its component needs the value label, which is created only
    /// inside this expression. Exposing assigns the label before With runs the callback. A null
    /// template key leaves the heading without a text key.
    /// </summary>
    private static SceneObject Figure(string key, string? templateKey, Func<Label, Component> display) =>
        new SceneObject(key).Sized(FigureWidth, FigureHeight).WithChildren(
            Labels.Heading(templateKey).Named("Value").Docked(Anchor.Top, 76).Exposing(out Label value)
                .With(display(value)),
            Labels.Caption(key).Named("Label").Docked(Anchor.Bottom, 48, gap: 4));
}
