/*
 * Builds the rider's gauges: a dial with coloured arcs, a needle and a percentage, and beside it a
 * plate with the ride's time and calories. Build places them on a root that switches them with
 * bike mode, while Meters makes the gauges alone for any multiplier it is given. The needle and
 * the percentage read that same multiplier, and the ride plate follows Assets.Bike.IsRiding.
 */
using Tessivan.Content.Art;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Localization;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Bluetooth.BattleUI;
using Tessivan.Game.Foundation.Displays;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Content.Scenes.Bike;

/// <summary>What a rider watches in battle: the dial, the bonus to damage, and the ride's time and calories.</summary>
public static class BikeMeters
{
    private const float Width = 400;
    private const float Height = 310;
    private const float RideWidth = 300;
    private const float DialRadius = 150;
    /// <summary>
    /// The arcs and the needle all hang from this point, so they must move together or the needle
    /// no longer turns about the middle of the rings.
    /// </summary>
    private const float HubY = -182;

    /// <summary>Sits at the top left of its parent, under the top bar, and shows only in bike mode.</summary>
    public static SceneObject Build()
    {
        var meters = Meters(Assets.Bike.Multiplier);
        // The enabler sits on the root rather than on the meters, because Meters returns them
        // inactive.
        return new SceneObject("Bike Meters").Stretch()
            .WithChildren(meters)
            .With(new BikeModeUIEnabler { bikeModeEnabled = Assets.Settings.BikeMode, bikeModeUI = [meters] });
    }

    /// <summary>The meters in their corner, inactive.</summary>
    internal static SceneObject Meters(FloatSO multiplier)
    {
        // An arc sweeps 58 degrees back from its start: 180 to 122, 119 to 61 and 58 to 0. That
        // fills a half circle and leaves gaps of 3 degrees between the colours.
        var dial = Panels.Plate("Dial").Stretch().WithChildren(
            Arc(180, Palette.Dusk.Lighter(0.1f)),
            Arc(119, Palette.Amber),
            Arc(58, Palette.Ember),
            Needle(multiplier),
            Percent(multiplier));
        // Starts 12 past the dial's right edge, at 412, and so lies outside the meters' own width
        // of 400.
        var ride = Ride().Pinned(Anchor.TopLeft, Width + 12);
        var meters = new SceneObject("Meters").Inactive().WithChildren(dial, ride)
            .Revealing(ride, Assets.Bike.IsRiding);
        // Lets presses pass through the gauges. It has to include inactive objects, since the
        // meters are already inactive, and has to come after the children are attached, or theirs
        // would be missed.
        meters.FindAllInChildren<Graphic>(includeInactive: true).ForEach(graphic => graphic.RaycastTarget = false);
        return meters.Sized(Width, Height).Pinned(Anchor.TopLeft, 40, -160);
    }

    private static SceneObject Arc(float startAngle, Color color) => new SceneObject("Arc")
        .Sized(DialRadius * 2)
        .At(Anchor.Top, 0, HubY)
        .With(new Shape { Kind = ShapeKind.Ring, RingWidth = 28, StartAngle = startAngle, SweepAngle = -58 })
        .Colored(color);

    private static SceneObject Needle(FloatSO multiplier)
    {
        var bike = Assets.Bike;
        // The needle is an empty pivot on the hub with the picture raised 50 above it, so turning
        // the pivot swings the picture about the hub and not about its own middle.
        var needle = new SceneObject("Needle").At(Anchor.Top, 0, HubY)
            .WithChildren(Icons.Picture("Icons/Needle").Sized(40, 140).At(Anchor.Center, 0, 50));
        return needle.With(new Bikemeter
        {
            needle = needle.Rect,
            bikeMultiplier = multiplier,
            minMultiplier = bike.MinMultiplier,
            maxMultiplier = bike.MaxMultiplier,
        });
    }

    private static SceneObject Percent(FloatSO multiplier)
    {
        // The range comes from the shared bike assets even when the caller passes its own
        // multiplier, so that value is read against the same minimum and maximum as in battle.
        var bike = Assets.Bike;
        return Labels.Title().Named("Percent").Docked(Anchor.Bottom, 116, gap: 2).Exposing(out Label text).With(
            new BikeTextUpdater
            {
                text = text,
                bikeMultiplier = multiplier,
                minMultiplier = bike.MinMultiplier,
                maxMultiplier = bike.MaxMultiplier,
                minColor = bike.MinColor,
                maxColor = bike.MaxColor,
            });
    }

    /// <summary>
    /// The height of 128 is two rows of 54 and a padding of 10 above and below. Hours appear only
    /// from 3600 seconds on: 75 shows as 1:15, 3599 as 59:59 and 3600 as 1:00:00. Calories are
    /// rounded to whole numbers.
    /// </summary>
    private static SceneObject Ride() => Panels.Plate("Ride").Sized(RideWidth, 128).Column(0, padding: 10, fill: true)
        .WithChildren(
            Reading("Ride Time", "Icons/Clock", Assets.Bike.RideSeconds,
                seconds => TimeSpan.FromSeconds(seconds).ToString(seconds < 3600 ? @"m\:ss" : @"h\:mm\:ss")),
            Reading("Ride Calories", "Icons/Flame", Assets.Bike.RideCalories,
                calories => new LocalizedString("bikeCalories").Get($"{calories:F0}")));

    private static SceneObject Reading(string name, string icon, FloatSO variable, Func<float, string> format)
    {
        // The row is made before its children because the resizer on the label needs the row's
        // rect, as the text changes width with the value.
        var row = new SceneObject(name).Sized(RideWidth, 54).Row(14);
        return row.WithChildren(
            Icons.Picture(icon, 44).Colored(Palette.Amber),
            Labels.Strong().Fit().With(
                new ParentLayoutGroupResizer { parent = row.Rect },
                new FormattedFloatDisplay { variable = variable, format = format }));
    }
}
