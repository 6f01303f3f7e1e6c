using System.Collections.Concurrent;
using Tessivan.Engine.Platform;
using Tmds.DBus.Protocol;

namespace Tessivan.Desktop.Bluetooth.BlueZ;

/// <summary>Bluetooth on Linux, through the BlueZ daemon on the system bus or on the one given.</summary>
internal sealed class BlueZRadio(string? busAddress = null) : IRadio
{
    /// <summary>A scan polls, which also shows a daemon that died or an adapter that was switched off.</summary>
    private static readonly TimeSpan ListInterval = TimeSpan.FromSeconds(0.4);

    /// <summary>
    /// Devices this game has made a link to, and whether it has let go of it, until the daemon lists them as
    /// disconnected after that. Meanwhile the daemon calls them connected for the game's own sake, which says nothing
    /// of whether another program holds them or whether they can be reached again.
    /// </summary>
    private readonly ConcurrentDictionary<string, bool> _ours = [];

    private BlueZBus? _bus;
    private string _adapter = "";

    private BlueZBus Bus => _bus ?? throw new InvalidOperationException("The radio is not open.");

    public async Task OpenAsync(CancellationToken cancel)
    {
        try
        {
            if (_bus is not { IsOpen: true })
            {
                _bus?.Dispose();
                _bus = new BlueZBus(busAddress ?? DBusAddress.System ?? "");
                await _bus.ConnectAsync(cancel);
            }

            _adapter = PoweredAdapter((await _bus.ListAsync(cancel))[BlueZBus.Adapter]);
        }
        catch (Exception error) when (error is DBusExceptionBase or OperationCanceledException)
        {
            throw new BluetoothException(BluetoothProblem.NoService, error.Message);
        }
    }

    public async Task ScanAsync(IReadOnlyList<Guid> services, Action<string, string> seen, CancellationToken cancel)
    {
        var (bus, adapter) = (Bus, _adapter);
        string[] uuids = [.. services.Select(service => service.ToString())];
        try
        {
            await bus.CallAsync(adapter, BlueZBus.Adapter, "SetDiscoveryFilter", cancel,
                new() { ["UUIDs"] = VariantValue.Array(uuids), ["Transport"] = "le" });
            await bus.CallAsync(adapter, BlueZBus.Adapter, "StartDiscovery", cancel);
            while (true)
            {
                var objects = await bus.ListAsync(cancel);
                PoweredAdapter(objects[BlueZBus.Adapter].Where(item => item.Path == adapter));
                foreach (var device in objects[BlueZBus.Device])
                {
                    // The daemon lists all it ever met, and what other programs' scans find.
                    if (device.IsBelow(adapter) && IsInRange(device) && Offers(device, uuids))
                    {
                        seen(device.Text("Address"), device.Text("Alias"));
                    }
                }

                await Task.Delay(ListInterval, cancel);
            }
        }
        finally
        {
            await bus.UndoAsync(adapter, BlueZBus.Adapter, "StopDiscovery");
        }
    }

    public IRadioLink CreateLink(string address)
    {
        _ours[address] = false;
        return new BlueZLink(Bus, _adapter, address, () => _ours[address] = true);
    }

    public void Dispose() => _bus?.Dispose();

    private static string PoweredAdapter(IEnumerable<BlueZObject> adapters) =>
        adapters.OrderByDescending(adapter => adapter.Is("Powered")).FirstOrDefault() switch
        {
            null => throw new BluetoothException(BluetoothProblem.NoAdapter, "There is no adapter."),
            var adapter when adapter.Is("Powered") => adapter.Path,
            _ => throw new BluetoothException(BluetoothProblem.AdapterOff, "The adapter is switched off."),
        };

    /// <summary>
    /// A device is in range while it advertises, or while another program holds a link to it: then it does not
    /// advertise, but the game can share the link.
    /// </summary>
    private bool IsInRange(BlueZObject device)
    {
        var address = device.Text("Address");
        if (!device.Is("Connected") && _ours.TryGetValue(address, out var letGo) && letGo)
        {
            _ours.TryRemove(address, out _);
        }

        return device.Properties.ContainsKey("RSSI") || (device.Is("Connected") && !_ours.ContainsKey(address));
    }

    private static bool Offers(BlueZObject device, string[] services) =>
        device.Properties.TryGetValue("UUIDs", out var uuids) && uuids.GetArray<string>().Intersect(services).Any();
}
