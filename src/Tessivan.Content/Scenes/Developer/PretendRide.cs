/*
 * Drives a set of bike meters from a multiplier of its own, which FloatSODebugger changes and
 * FakeFitnessDataMaker reads into the shared fitness tracker. The button flips a flag that reveals
 * the meters, and it is returned separately for the caller to place.
 */
using Tessivan.Content.Scenes.Bike;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Game.Bluetooth.BattleUI;
using Tessivan.Game.Fitness.Views;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Content.Scenes.Developer;

/// <summary>Works the meters and records a workout without a bike. It is not offered during a real ride.</summary>
public static class PretendRide
{
    public static SceneObject Build(out SceneObject button)
    {
        var (multiplier, isOn) = (new FloatSO("pretendMultiplier", 1), new BoolSO("pretendRide"));
        // Read once, when the object is built, so a later change to the limit does not reach these
        // meters.
        var most = Assets.Bike.MaxMultiplier.Value;
        var meters = BikeMeters.Meters(multiplier).With(
            new FakeFitnessDataMaker { bikeMultiplier = multiplier, fitnessTrackerSo = Assets.Bike.Tracker },
            new FloatSODebugger { floatSO = multiplier, max = most, speed = 0.3f, update = true });
        button = Buttons.Plain("dev.ride", () => isOn.Value = !isOn.Value);
        // The bike mode check sits on the outer object, not on the meters, so hiding them does not
        // stop it.
        return new SceneObject("Pretend Ride").Stretch().WithChildren(meters).Revealing(meters, isOn).With(
            new DisableIfBikeModeOnState
            {
                bikeModeEnabled = Assets.Settings.BikeMode,
                disableIf = true,
                objectsToDisable = [button],
            });
    }
}
