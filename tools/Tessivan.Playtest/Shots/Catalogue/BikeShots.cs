/*
 * Stages bike mode with scripted Bluetooth devices, so no real bike is needed. Search fills the
 * device list, opens the bike's pieces as a scene of their own and clicks bike mode; the
 * connecting and riding shots go on from the driver it returns. The battle shot picks its device
 * in that scene first and moves to the battle afterwards. Workouts goes its own way and fills the
 * tracker before it opens the list.
 */
using Tessivan.Content;
using Tessivan.Content.Art;
using Tessivan.Content.Scenes.Bike;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Platform;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Game.Fitness;
using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Run.SceneMovement;
using Tessivan.Playtest.Driving;

namespace Tessivan.Playtest.Shots.Catalogue;

/// <summary>Bike mode: connecting, riding, and looking back on rides.</summary>
public sealed class BikeShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("bike-connect", game => Search(game).RunFor(1)),
        new("bike-connect-off", game =>
        {
            // Set before Search, so the adapter is already off when bike mode is clicked.
            game.Bluetooth.Problem = BluetoothProblem.AdapterOff;
            Search(game).RunFor(1);
        }),
        new("bike-meters", game =>
        {
            Search(game).Click("Device");
            game.Pedal(watts: 156, seconds: 95);
        }),
        new("bike-battle", game =>
        {
            Search(game).Click("Device");
            game.FaceMonster();
            game.Open(SceneNames.Battle).Pedal(watts: 156, seconds: 20);
        }),
        new("bike-workouts", Workouts),
    ];

    /// <summary>The bike's pieces on their own.</summary>
    public static IEnumerable<SceneObject> Pieces() =>
    [
        .. Stage.Standard(),
        BikeLink.Build(),
        Canvases.Backdrop(Pictures.Get("Backgrounds/CrystalHall")),
        Canvases.Screen(
            "Bike",
            BikeMeters.Build(),
            Panels.Sheet().Sized(1100, 300).Column(16, padding: 36, fill: true)
                .WithChildren(BikeSettings.ModeRow(), BikeSettings.DifficultyRow())),
    ];

    private static GameDriver Search(GameDriver game)
    {
        // The third name is far longer than the others and puts the layout of the device list to
        // the test.
        string[] names =
            ["Indoor Bike 4821", "Power Meter L", "Cadence sensor with a name that goes on and on, and on and on"];
        game.Bluetooth.Devices.AddRange(names.Select(ScriptedBike.Named));
        game.Open(Pieces).Click("bikeMode");
        return game;
    }

    private static void Workouts(GameDriver game)
    {
        // Days run from 10 to 27 and day + 20 from 30 to 47, so both keep two digits and the ids
        // one length. The remainder is taken before the sum: day 10 lasts 900 + 4310 % 3400 = 1810
        // and burns 110 + 570 % 460 = 220.
        Assets.Bike.Tracker.GetWorkouts().AddRange(Enumerable.Range(10, 18).Select(day => new Workout
        {
            workoutID = $"202502{day}18{day + 20}00",
            duration = 900 + day * 431 % 3400,
            calories = 110 + day * 57 % 460,
        }));
        game.Open(() => [.. Pieces(), WorkoutList.Menu(new BoolSO("workouts", true))]).RunFor(1);
    }
}
