/*
 * Tests bike mode from the radio to the game: connecting to a scripted bike, turning its readings
 * into a damage multiplier, surviving lost links and recording rides. The constructor puts one
 * bike within the radio's reach and opens the bike scene. Connect then goes through the menu as a
 * player would, and readings arrive either from Pedal or as raw bytes through Radio.Notify. The
 * connection, multiplier, settings and ride tracker are shared Assets, so they carry over when a
 * test opens another scene.
 */
using Tessivan.Content;
using Tessivan.Content.Scenes.Bike;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Platform;
using Tessivan.Engine.UI.Controls;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Bluetooth;
using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Run.SceneMovement;
using Tessivan.Playtest.Driving;
using Tessivan.Playtest.Shots.Catalogue;

namespace Tessivan.Game.Tests.Bike;

public sealed class BikeModeTests : IDisposable
{
    private const string LostMessage = "fallen silent";

    private readonly GameDriver _game = new();

    public BikeModeTests()
    {
        Radio.Devices.Add(ScriptedBike.Named("Bike"));
        _game.Open(BikeShots.Pieces);
    }

    private static BTConnectionDetailsSO Hub => Assets.Bike.Connection;

    private static bool BikeMode => Assets.Settings.BikeMode.Value;

    private ScriptedBluetooth Radio => _game.Bluetooth;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The expected percents agree with a multiplier of the square root of watts / 100, less one:
    /// 225 W gives 1.5 and so 50, while negative power counts as none and gives -100. The needle
    /// turns 0.9 degrees per percent and stops at 90 either way, which is why 200 percent reads
    /// -90.
    /// </summary>
    [Theory]
    [InlineData(100, "0", 0)]
    [InlineData(225, "50", -45)]
    [InlineData(900, "200", -90)]
    [InlineData(-20, "-100", 90)]
    public void TheMetersShowThePowerAlsoInALaterScene(short watts, string percent, float angle)
    {
        Connect();
        _game.Pedal(watts, 2);

        // The scene is opened anew after the pedalling, so the new meters must take up the values
        // already there without waiting for another reading.
        _game.Open(BikeShots.Pieces).Step();

        Assert.Equal($"{percent}<size=50%>%", _game.Find("Percent").Get<Label>().Text);
        Assert.Equal(angle, ScreenReader.Named("Needle").Single().Rect.LocalRotation, 0.01);
        Assert.True(Hub.IsConnected);
    }

    [Fact]
    public void ALinkOutlastsDropsAndTheResetThatStartsABattle()
    {
        Connect();
        for (var battle = 0; battle < 4; battle++)
        {
            // Each round has a drop, readings, a reset and then six silent seconds. That stays
            // below the ten seconds of silence that end bike mode, so neither the link nor the
            // multiplier may be lost.
            Radio.DropLink();
            _game.Pedal(225, 11);
            Assets.Bike.Values.ResetCumulative();
            _game.RunFor(6);
        }

        Assert.True(BikeMode && Hub.IsConnected);
        Assert.Equal(1.5f, Assets.Bike.Multiplier.Value);
    }

    [Fact]
    public void ABikeThatSendsPowerIsNeverReadThroughItsCadence()
    {
        Connect();

        // 90 rpm alone would count as 364.5 W; it comes before the power in the notification.
        byte[] cadenceThenPower = [0x44, 0x00, 0x00, 0x00, 0xB4, 0x00, 0xE1, 0x00];
        byte[] cadenceOnly = [0x04, 0x00, 0x00, 0x00, 0xB4, 0x00];
        Radio.Notify(ScriptedBike.Readings, cadenceThenPower);
        _game.Step();
        // The same multiplier that 225 W gives in the other tests. The cadence's 364.5 W would
        // have made it higher.
        Assert.Equal(1.5f, Assets.Bike.Multiplier.Value);

        Assets.Bike.Values.ResetCumulative();
        // A notification without power must not make the game fall back on cadence for a bike that
        // has already sent power.
        Radio.Notify(ScriptedBike.Readings, cadenceOnly);
        _game.Step();
        Radio.Notify(ScriptedBike.Readings, cadenceThenPower);
        _game.Step();

        Assert.Equal(1.5f, Assets.Bike.Multiplier.Value);
    }

    [Fact]
    public void ABikeThatOffersPowerApartFromItsCadenceIsNotReadThroughTheCadenceThatComesFirst()
    {
        // Replaces the bike before connecting, with one that has power and cadence as separate
        // characteristics.
        Radio.Devices[0] = new("Bike", "Bike", new("1818", "2A63"), new("1816", "2A5B"));
        Connect();
        var before = Assets.Bike.Multiplier.Value;

        // Three turns of the crank in two seconds, 90 rpm, before the first power reading.
        Radio.Notify("2A5B", 0x02, 0x01, 0x00, 0x00, 0x04);
        _game.Step();
        Radio.Notify("2A5B", 0x02, 0x04, 0x00, 0x00, 0x0C);
        _game.Step();
        // No power has arrived yet, but the bike offers it, so the cadence must leave the
        // multiplier as it was.
        Assert.Equal(before, Assets.Bike.Multiplier.Value);

        Radio.Notify("2A63", 0x00, 0x00, 0xE1, 0x00);
        _game.Step();
        Assert.Equal(1.5f, Assets.Bike.Multiplier.Value);
    }

    [Fact]
    public void TenSecondsOfSilenceAfterConnectingEndBikeModeAndTheLink()
    {
        // Time spent before connecting must not count towards the ten seconds of silence.
        _game.RunFor(30);
        Connect();
        _game.RunFor(9.5f);
        Assert.True(BikeMode);

        _game.WaitUntil(() => _game.Shows(LostMessage) && Radio.Linked is null, seconds: 6.5f);

        Assert.False(BikeMode);
    }

    [Fact]
    public void ABikeThatKeepsReconnectingWithoutReadingsIsGivenUp()
    {
        Connect();
        _game.Pedal(225, 2);

        // Each drop is answered by a reconnection within the frame, quicker than the checks come round.
        for (var drop = 0; drop < 4 && BikeMode; drop++)
        {
            _game.RunFor(4);
            Radio.DropLink();
        }

        _game.WaitUntil(() => _game.Shows(LostMessage), seconds: 6);
        Assert.False(BikeMode);
    }

    [Fact]
    public void SwitchingOffEndsTheLinkOnceAndLeavesTheNextSearchAlone()
    {
        var disconnects = 0;
        Hub.OnDeviceDisconnected += () => disconnects++;
        Connect();

        _game.Click("bikeMode");
        _game.RunFor(1);
        // One disconnection must be reported, not one from the switch and another from the radio,
        // and the remembered address is cleared.
        Assert.Equal((null, 1, ""), (Radio.Linked, disconnects, Hub.device.Address));

        _game.Click("bikeMode");
        // Long enough for any leftover timeout of the ended link to strike, which must not stop
        // the new search.
        _game.RunFor(20);
        Assert.True(BikeMode && Radio.IsScanning);
    }

    [Fact]
    public void ABikeThatDoesNotAnswerIsTriedAgainUntilTheMenuIsClosed()
    {
        _game.Click("bikeMode");
        _game.Find("Device");
        var bike = Radio.Devices[0];
        // The bike is cleared after it has been listed, so its entry can still be clicked but
        // nothing answers.
        Radio.Devices.Clear();
        _game.Click("Device");
        _game.RunFor(1);
        Assert.True(_game.Shows("Connecting to Bike"));

        _game.Click("Close");
        // The bike is back in reach only after the menu has closed, so an attempt still being
        // repeated would now succeed and fail the test.
        Radio.Devices.Add(bike);
        _game.RunFor(1);

        Assert.False(BikeMode || Hub.IsConnected || Radio.IsScanning);
        Assert.Null(Radio.Linked);
    }

    [Fact]
    public void AnAttemptThatRunsOutOfTimeSaysSoAndTheSearchGoesOn()
    {
        // Begins with a working link that is then switched off, so the attempt that times out
        // follows an earlier success.
        Connect();
        _game.Click("bikeMode");
        _game.Click("bikeMode");
        _game.Find("Device");
        var bike = Radio.Devices[0];
        Radio.Devices.Clear();
        _game.Click("Device");
        // Nineteen seconds in the attempt is still going, and the message must come within two
        // more, which places the limit at about twenty.
        _game.RunFor(19);
        Assert.True(_game.Shows("Connecting to Bike"));

        _game.WaitUntil(() => _game.Shows("Bike did not answer"), seconds: 2);
        Assert.True(BikeMode && Radio.IsScanning && Radio.Linked is null);

        Radio.Devices.Add(bike);
        _game.Click("Device");
        _game.WaitUntil(() => Hub.IsConnected && !_game.IsVisible("Search"));
    }

    [Fact]
    public void TheMenuThatHoldsTheSwitchComesBackAfterTheConnectMenu()
    {
        var settings = new BoolSO("settings", true);
        _game.Open(() => [.. Stage.Standard(), Modals.Menu(settings, "bikeMode", 1000, 400, BikeSettings.ModeRow())]);

        _game.Click("bikeMode");
        // Leaving the connect menu without a bike must also turn the switch back off in the menu
        // that reappears.
        _game.Click("connectMenu/Close");
        Assert.False(_game.Find("bikeMode").Get<Toggle>().IsOn);

        Connect();
        Assert.True(_game.Find("bikeMode").Get<Toggle>().IsOn && BikeMode);
    }

    [Fact]
    public void AfterAnErrorThePlayerIsToldWhyAndCanSearchAgain()
    {
        Radio.Problem = BluetoothProblem.AdapterOff;
        _game.Click("bikeMode");
        _game.Click("Search");
        _game.WaitUntil(() => _game.Shows("switched off"));

        Radio.Problem = null;
        // The name contains markup. Its full length in counted characters shows that the label
        // prints the tag as text instead of obeying it.
        Radio.Devices[0] = ScriptedBike.Named("<size=400>Bike");
        _game.Click("Search");

        var name = _game.Find("Device").FindInChildren<Label>()!;
        Assert.Equal("<size=400>Bike".Length, name.CharacterCount);
        // Clicked while the search runs, the button ends it, and bike mode with it.
        _game.Click("Search");
        Assert.False(BikeMode || Radio.IsScanning || _game.IsVisible("Search"));
    }

    [Fact]
    public void RidesSurviveACrashAndAreListedNewestFirstWhileBikeModeStartsOff()
    {
        foreach (var seconds in (int[])[130, 30])
        {
            Connect();
            _game.Pedal(150, seconds / 2f);
            // Loading halfway through must not cut the ride in two or drop its first half: the
            // list below shows each ride whole.
            Assets.Bike.Tracker.Load();
            _game.Pedal(150, (seconds / 2f) + 1);
            Array.ForEach(Assets.SaveLists.Permanent.allItems, asset => asset.Save());
            _game.Step();

            // The crash skips an orderly shutdown, so only what was saved just before can come
            // back.
            _game.Restart(crash: true).WaitForScene(SceneNames.MainMenu);
            _game.RunFor(2);
            _game.Open(BikeShots.Pieces);
            Assert.False(BikeMode);
        }

        _game.Open(() => [.. BikeShots.Pieces(), WorkoutList.Menu(new BoolSO("workouts", true))]).RunFor(1);

        // The later ride of 30 seconds stands first, above the earlier one of 130 seconds, written
        // 00:02:10.
        Assert.Matches(@"2025-03-14\n09:02\n00:00:30\n4\n2025-03-14\n09:00\n00:02:10\n19\n", _game.TextOf("Workouts"));
        Assert.Equal([150, 150, 150], Assets.Bike.Tracker.GetWorkouts()[0].dataPoints.Select(point => point.power));
    }

    [Fact]
    public void ARideCountsOnlyTheTimeWithALink()
    {
        Connect();
        _game.Pedal(225, 10);
        _game.Click("bikeMode");
        // This minute without a link lies between two stretches of ten seconds. Counting it would
        // put the duration far above the 20 allowed.
        _game.RunFor(63);
        Connect();
        _game.Pedal(225, 10);

        Assets.Bike.Tracker.StopWorkout();

        var ride = Assets.Bike.Tracker.GetWorkouts().Single();
        Assert.InRange(ride.duration, 18, 20);
        // The calories come from the counted duration alone: 20 seconds would give 20 * 10 * 75 /
        // 3600, about 4.17.
        Assert.Equal(ride.duration * 10 * 75 / 3600, ride.calories, 0.01);
    }

    [Theory]
    [InlineData("2AD2")]
    [InlineData("2A63")]
    [InlineData("2A5B")]
    [InlineData("2A19")]
    [InlineData("2AD2", "2A63", "2A5B", "2A19")]
    public void RandomAndTruncatedPacketsNeverThrowAndLeaveEveryValueFinite(params string[] ids)
    {
        // "2A00" is added to the bike but not to the expected subscriptions, so the game must
        // subscribe to the others only, in their order.
        Radio.Devices[0] = new(
            "Bike", "Bike", [.. ids.Append("2A00").Select(id => new BluetoothCharacteristic("1826", id))]);
        Connect();
        Assert.Equal(ids, Radio.Subscribed);
        var monster = _game.FaceMonster();
        monster.OnDamageTaken += (damage, _) => Assert.InRange(damage, 0, float.MaxValue);
        // A fixed seed makes a failing run repeatable.
        var random = new RandomGenerator(ids.Length);
        // Errors are collected instead of failing the test at once, because cut-off packets are
        // expected to report one. They are checked after the loop, where no other kind is
        // accepted.
        _game.Game.FailsOnError = false;

        for (var packet = 0; packet < 5000; packet++)
        {
            // Zeros and ones in runs reach the limits of counters, which even noise would not.
            byte[] common = [0, 0xFF, (byte)random.Range(0, 256), (byte)random.Range(0, 256)];
            var bytes = Enumerable.Range(0, random.Range(0, 36)).Select(_ => random.Pick(common));
            Radio.Notify(random.Pick(ids), [.. bytes]);
            _game.Step();
            Assert.True(Assets.Bike.Values.data.Values.All(float.IsFinite));
            Assert.InRange(Assets.Bike.Multiplier.Value, 0, float.MaxValue);
            // Strikes after every packet, so that a bad multiplier would show in the damage or the
            // health and not just in the value itself.
            monster.TakeDamage(10, ignoreArmor: true, damageType: null);
            Assert.InRange(monster.GetCurHealth(), 0, monster.GetMaxHealth());
        }

        Assert.All(_game.Game.TakeErrors(), error => Assert.Contains("was cut short", error));
        Assets.Bike.Tracker.StopWorkout();
        var workout = Assert.Single(Assets.Bike.Tracker.GetWorkouts());
        float[] values =
        [
            workout.calories, workout.duration, workout.summary.estimatedCaloriesBurned,
            .. workout.dataPoints.SelectMany(point => (float[])[point.power, point.cadence]),
        ];
        Assert.True(values.All(float.IsFinite));
    }

    /// <summary>
    /// Expects bike mode to be off, since the first click toggles it, and a device to be listed. It
    /// returns once the link is up and the search menu has gone, so that later clicks reach the
    /// scene behind it.
    /// </summary>
    private void Connect()
    {
        _game.Click("bikeMode");
        _game.Click("Device");
        _game.WaitUntil(() => Hub.IsConnected && !_game.IsVisible("Search"));
    }
}
