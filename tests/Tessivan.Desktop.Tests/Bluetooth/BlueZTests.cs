/*
 * Plays the game against a Bluetooth radio wired to a mock daemon on a private bus, and checks
 * what the player would see. Each test tells the mock what the bike or adapter does, then steps
 * the game until the effect shows, since the daemon runs in a process of its own. Search and
 * Connect bring a test to a listed or a connected bike; Connect includes Search, so a test calls
 * one of them once, or neither.
 */
using System.Diagnostics;
using Tessivan.Content;
using Tessivan.Desktop.Bluetooth;
using Tessivan.Desktop.Bluetooth.BlueZ;
using Tessivan.Desktop.Tests.Support;
using Tessivan.Playtest.Driving;
using Tessivan.Playtest.Shots.Catalogue;

namespace Tessivan.Desktop.Tests.Bluetooth;

public sealed class BlueZTests : IDisposable
{
    private readonly MockBlueZ _blueZ = new();
    private readonly RadioCentral _central;
    private readonly GameDriver _game;

    public BlueZTests()
    {
        _central = new RadioCentral(new BlueZRadio(_blueZ.Address));
        _game = new GameDriver(configure: options => options with { Bluetooth = _central }).Open(BikeShots.Pieces);
    }

    private static float Multiplier => Assets.Bike.Multiplier.Value;

    public void Dispose()
    {
        // Users go before what they use: the game holds the central, and the central's radio talks
        // to the bus that goes last.
        _game.Dispose();
        _central.Dispose();
        _blueZ.Dispose();
    }

    [BlueZFact]
    public void ARideScalesDamageOutlastsADroppedLinkAndEndsWhenTheBikeFallsSilent()
    {
        Connect();
        var monster = _game.FaceMonster();
        _blueZ.Tell("Pedal", "int32:225");
        PlayUntil(() => Multiplier == 1.5f, "the readings arrive");
        // Two damage at 1.5 takes 3 health; after the drop, 2 at double takes 4 more, 7 in all.
        monster.TakeDamage(2, ignoreArmor: true, damageType: null);
        Assert.Equal(3, monster.GetMaxHealth() - monster.GetCurHealth());

        _blueZ.Tell("Drop");
        _blueZ.Tell("Pedal", "int32:400");
        PlayUntil(() => Multiplier == 2, "the readings arrive again");
        monster.TakeDamage(2, ignoreArmor: true, damageType: null);
        Assert.Equal(3 + 4, monster.GetMaxHealth() - monster.GetCurHealth());
        // One attempt made the first link and one restored it after the drop, with no click in
        // between.
        Assert.Equal(2, _blueZ.Attempts);

        _blueZ.Tell("Pedal", "int32:-1");
        // Sixty frames a check move the game's clock on much faster than the usual one, so a wait
        // measured in game time ends soon.
        PlayUntil(() => !Assets.Settings.BikeMode.Value, "bike mode goes off", frames: 60);
        PlayUntil(() => !_blueZ.IsConnected, "the bike is let go");
    }

    [BlueZFact]
    public void RefusedAttemptsArePacedAndQuittingLetsGoOfTheBike()
    {
        Search();
        _blueZ.Tell("Refuse", "boolean:true");
        // Started before the click, so that the time spans all three attempts and the two waits
        // between them.
        var clock = Stopwatch.StartNew();
        _game.Click("Device");

        PlayUntil(() => _blueZ.Attempts >= 3, "the third attempt");
        Assert.True(clock.Elapsed.TotalSeconds > 1.9);

        _blueZ.Tell("Refuse", "boolean:false");
        PlayUntil(() => Assets.Bike.Connection.IsConnected, "the bike is connected");
        Assert.True(_blueZ.IsConnected);
        _game.Game.Host.Quit();
        // The link must be down by the time this returns, as the next line asks only once. The
        // test's own Dispose calls it a second time.
        _central.Dispose();
        Assert.False(_blueZ.IsConnected);
    }

    [BlueZFact]
    public void ABikeGoneWhileItsLinkComesDownIsNotListedWhenBikeModeComesBackOn()
    {
        Connect();
        _blueZ.Tell("Vanish");

        // Off and straight on again, without waiting for the link to come down.
        _game.Click("bikeMode");
        _game.Click("bikeMode");
        PlayUntil(() => !_blueZ.IsConnected, "the link is down");
        // The trainer wakes only after the link is down, so its listing proves the search still
        // runs and the bike's absence is not just an early look.
        _blueZ.Tell("WakeTrainer");
        PlayUntil(() => _game.Shows("Old Trainer"), "the search goes on");

        Assert.Equal("Old Trainer", _game.TextOf("Devices"));
    }

    /// <summary>Bike mode's search can start before the game's own link to the bike is asked to come down.</summary>
    [BlueZFact]
    public void ASearchWhileTheGameStillHoldsTheBikeListsItOnlyWhileItAdvertises()
    {
        Connect();
        _blueZ.Tell("Vanish");
        List<string> found = [];
        _central.Scan(["1826"], (_, name) => found.Add(name));
        _blueZ.Tell("WakeTrainer");
        PlayUntil(() => found.Contains("Old Trainer"), "the search goes on");

        Assert.Equal(["Old Trainer"], found);
    }

    [BlueZFact]
    public void TheMenuSaysWhatIsMissingAndFindsTheBikeOnceItIsThere()
    {
        _game.Click("bikeMode");
        PlayUntil(() => _game.Shows("service is not running"), "the daemon is missed");

        _blueZ.StartDaemon();
        _game.Click("Search");
        PlayUntil(() => _game.Shows("no Bluetooth adapter"), "the adapter is missed");

        _blueZ.Tell("PlugIn");
        _game.Click("Search");
        PlayUntil(() => _game.Shows("Mock Bike"), "the bike is found");

        _blueZ.Tell("Power", "boolean:false");
        PlayUntil(() => _game.Shows("switched off"), "the adapter is seen to be off");
        Assert.Equal("Mock Bike", _game.TextOf("Devices"));
    }

    private void Search()
    {
        _blueZ.StartDaemon();
        _blueZ.Tell("PlugIn");
        _game.Click("bikeMode");
        PlayUntil(() => _game.Shows("Mock Bike"), "the bike is found");
    }

    private void Connect()
    {
        Search();
        _game.Click("Device");
        PlayUntil(() => Assets.Bike.Connection.IsConnected, "the bike is connected");
    }

    /// <summary>The daemon runs on real time, so by default the game's clock only creeps meanwhile.</summary>
    private void PlayUntil(Func<bool> condition, string what, int frames = 1) => Eventually.True(
        () =>
        {
            _game.Step(frames);
            return condition();
        },
        what,
        () => string.Join(" | ", ScreenReader.Texts()));
}
