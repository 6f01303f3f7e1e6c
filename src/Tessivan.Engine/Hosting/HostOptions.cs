using Tessivan.Engine.Platform;

namespace Tessivan.Engine.Hosting;

/// <summary>Everything a game takes from the world outside. The defaults are those of a headless game.</summary>
public sealed record HostOptions
{
    /// <summary>Where saves and other files are kept.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Seeds every random draw and every new id; two starts on one data folder should differ in it.</summary>
    public long Seed { get; init; }

    /// <summary>The source of the date; without one the date is <see cref="StartDate"/> plus the time played.</summary>
    public TimeProvider? WallClock { get; init; }

    public DateTime StartDate { get; init; } = new(2025, 3, 14, 9, 0, 0);

    /// <summary>Whether a commit waits for the disk, which only matters when the power fails.</summary>
    public bool DurableSaves { get; init; }

    /// <summary>
    /// Whether pictures are rasterised on another thread before the screen that needs them opens. Only a game that
    /// shows its frames gains from it; elsewhere it would take a core from the game.
    /// </summary>
    public bool PreparesPictures { get; init; }

    public IDisplay Display { get; init; } = new HeadlessDisplay();

    public IShell Shell { get; init; } = new HeadlessShell();

    public IOnlineServices Online { get; init; } = new OfflineServices();

    public IBluetoothCentral Bluetooth { get; init; } = new UnavailableBluetooth();
}
