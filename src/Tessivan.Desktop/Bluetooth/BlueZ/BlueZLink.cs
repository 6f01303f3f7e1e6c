/*
 * Connects to one device, finds its characteristics and passes on their values. ConnectAsync has
 * to finish first, since it fills the paths that subscribing and unsubscribing look up. The task
 * behind Lost marks the end of the link, whether the device hung up or DisposeAsync was called,
 * and its completion also ends the property watches.
 */
using Tessivan.Engine.Platform;
using Tmds.DBus.Protocol;

namespace Tessivan.Desktop.Bluetooth.BlueZ;

/// <summary>A connection to a device through BlueZ.</summary>
/// <param name="lettingGo">Called when the game starts to let go of the device.</param>
internal sealed class BlueZLink(BlueZBus bus, string adapter, string address, Action lettingGo) : IRadioLink
{
    private static readonly TimeSpan ListInterval = TimeSpan.FromSeconds(0.1);

    /// <summary>
    /// Continuations run elsewhere, so completing this from a D-Bus callback doesn't run the
    /// waiting code inside that callback.
    /// </summary>
    private readonly TaskCompletionSource _lost = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly Dictionary<BluetoothCharacteristic, string> _paths = [];
    private string? _device;

    public Task Lost => _lost.Task;

    public async Task<IReadOnlyList<BluetoothCharacteristic>> ConnectAsync(CancellationToken cancel)
    {
        // Stored before the call to connect, so that DisposeAsync can call off an attempt that
        // never finished. It stays null if the device isn't found, and then there is nothing to
        // disconnect.
        var device = _device = FindDevice(await bus.ListAsync(cancel)).Path;
        // Watching starts before connecting, so a link that drops straight away is still noticed.
        await WatchAsync(device, BlueZBus.Device, "Connected", connected =>
        {
            if (!connected.GetBool())
            {
                _lost.TrySetResult();
            }
        });
        await StartAsync(device, BlueZBus.Device, "Connect", cancel);

        // The call returns before the daemon has asked the device for its services.
        var objects = await bus.ListAsync(cancel);
        // Asks again every 0.1 seconds until the services are known. Checking Lost ends the loop
        // for a device that hung up, whose services might never be resolved.
        while (!FindDevice(objects).Is("ServicesResolved"))
        {
            if (Lost.IsCompleted)
            {
                throw new IOException($"{address} hung up before it named its services.");
            }

            await Task.Delay(ListInterval, cancel);
            objects = await bus.ListAsync(cancel);
        }

        foreach (var service in objects[BlueZBus.Service].Where(item => item.IsBelow(device)))
        {
            foreach (var characteristic in objects[BlueZBus.Characteristic].Where(item => item.IsBelow(service.Path)))
            {
                // If a device repeats a pair of service and characteristic, the first path in
                // sorted order is kept and the others are ignored.
                _paths.TryAdd(new(service.Text("UUID"), characteristic.Text("UUID")), characteristic.Path);
            }
        }

        return [.. _paths.Keys];
    }

    public async Task SubscribeAsync(
        BluetoothCharacteristic characteristic, Action<byte[]> received, CancellationToken cancel)
    {
        var path = _paths[characteristic];
        // As with connecting, the watch comes first, so that no value sent right after StartNotify
        // is missed.
        await WatchAsync(path, BlueZBus.Characteristic, "Value", value => received(value.GetArray<byte>()));
        await StartAsync(path, BlueZBus.Characteristic, "StartNotify", cancel);
    }

    public Task UnsubscribeAsync(BluetoothCharacteristic characteristic, CancellationToken cancel) =>
        bus.UndoAsync(_paths[characteristic], BlueZBus.Characteristic, "StopNotify");

    public async ValueTask DisposeAsync()
    {
        // Comes before the disconnect is awaited, so the owner already knows that the game is
        // letting go while the daemon still lists the device as connected.
        lettingGo();

        // Disconnecting also calls off an attempt that is still under way.
        if (_lost.TrySetResult() && _device is not null)
        {
            await bus.UndoAsync(_device, BlueZBus.Device, "Disconnect");
        }
    }

    private BlueZObject FindDevice(ILookup<string, BlueZObject> objects) =>
        objects[BlueZBus.Device].FirstOrDefault(device => device.IsBelow(adapter) && device.Text("Address") == address)
        ?? throw new IOException($"{address} is out of range.");

    /// <summary>Watches until the link is over; any longer would double the readings of the next one.</summary>
    private async Task WatchAsync(string path, string @interface, string property, Action<VariantValue> changed)
    {
        var watch = await bus.WatchAsync(path, @interface, property, changed);
        // A continuation added after Lost has completed still runs, so a watch that was set up too
        // late is released as well.
        _ = Lost.ContinueWith(_ => watch.Dispose(), TaskScheduler.Default);
    }

    private async Task StartAsync(string path, string @interface, string method, CancellationToken cancel)
    {
        try
        {
            await bus.CallAsync(path, @interface, method, cancel);
        }
        catch (DBusErrorReplyException error)
            when (error.ErrorName is "org.bluez.Error.AlreadyConnected" or "org.bluez.Error.InProgress")
        {
            // Done or under way, which is all that was asked.
        }
    }
}
