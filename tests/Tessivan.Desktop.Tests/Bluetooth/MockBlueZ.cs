using Tessivan.Desktop.Tests.Support;

namespace Tessivan.Desktop.Tests.Bluetooth;

/// <summary>A private message bus, and on it a mock of the Bluetooth daemon with the bike of mock_bike.py.</summary>
public sealed class MockBlueZ : IDisposable
{
    private readonly ChildProcess _bus = new("dbus-daemon", ["--session", "--nofork", "--print-address"]);
    private ChildProcess? _daemon;

    public MockBlueZ()
    {
        Eventually.True(() => _bus.Output != "" || _bus.HasExited, "the bus is up");
        Assert.False(_bus.HasExited, _bus.Errors);
    }

    public string Address => _bus.Output;

    public int Attempts => int.Parse(Tell("Status").Split(' ')[0]);

    public bool IsConnected => bool.Parse(Tell("Status").Split(' ')[1]);

    public void StartDaemon()
    {
        // Debian's own interpreter, since another on the path would not see its packages.
        var daemon = _daemon = new ChildProcess(
            "/usr/bin/python3",
            ["-B", "-m", "dbusmock", "--template", Path.Combine(AppContext.BaseDirectory, "Bluetooth", "mock_bike.py")],
            new() { ["DBUS_SYSTEM_BUS_ADDRESS"] = Address });
        Eventually.True(
            () => daemon.HasExited
                || Send("org.freedesktop.DBus", "org.freedesktop.DBus.ListNames").Contains("org.bluez"),
            "the daemon is up");
        Assert.False(daemon.HasExited, daemon.Errors);
    }

    /// <param name="arguments">As dbus-send takes them, such as "int32:225".</param>
    public string Tell(string method, params string[] arguments) =>
        Send("org.bluez", $"org.tessivan.MockBike.{method}", arguments);

    public void Dispose()
    {
        _daemon?.Dispose();
        _bus.Signal("TERM");
        _bus.WaitForExit();
        _bus.Dispose();
    }

    private string Send(string destination, string method, params string[] arguments)
    {
        using var send = new ChildProcess(
            "dbus-send",
            [$"--bus={Address}", "--print-reply=literal", $"--dest={destination}", "/", method, .. arguments]);
        Assert.True(send.WaitForExit() == 0, send.Errors);
        return send.Output.Trim();
    }
}

/// <summary>A test that needs a <see cref="MockBlueZ"/>.</summary>
public sealed class BlueZFactAttribute : FactAttribute
{
    public BlueZFactAttribute() => Skip = Requirements.SkipReason("dbus-daemon", "dbus-send", "python3");
}
