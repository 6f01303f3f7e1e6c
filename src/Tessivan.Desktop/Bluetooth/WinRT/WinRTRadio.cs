/*
 * Checks the adapter, watches advertisements for wanted services and makes links to the devices
 * found. A scan remembers each matching device's address type, which CreateLink later hands to the
 * link, so a device should be scanned before it is connected. Addresses travel as text of twelve
 * hexadecimal digits, written by the scan and parsed back by CreateLink.
 */
using System.Collections.Concurrent;
using System.Globalization;
using Tessivan.Engine.Platform;
using Windows.Devices.Bluetooth;
using Windows.Devices.Bluetooth.Advertisement;
using Windows.Devices.Radios;

namespace Tessivan.Desktop.Bluetooth.WinRT;

/// <summary>Bluetooth on Windows 10 and later.</summary>
internal sealed class WinRTRadio : IRadio
{
    private readonly ConcurrentDictionary<ulong, BluetoothAddressType> _addressTypes = [];

    public async Task OpenAsync(CancellationToken cancel)
    {
        var adapter = await BluetoothAdapter.GetDefaultAsync().AsTask(cancel);
        // The negated pattern also matches null, which is what a system without an adapter gives.
        if (adapter is not { IsLowEnergySupported: true, IsCentralRoleSupported: true })
        {
            throw new BluetoothException(BluetoothProblem.NoAdapter, "There is no Low Energy adapter.");
        }

        if (await adapter.GetRadioAsync().AsTask(cancel) is { State: RadioState.Off or RadioState.Disabled })
        {
            throw new BluetoothException(BluetoothProblem.AdapterOff, "The adapter is switched off.");
        }
    }

    public async Task ScanAsync(IReadOnlyList<Guid> services, Action<string, string> seen, CancellationToken cancel)
    {
        var stopped = new TaskCompletionSource<Windows.Devices.Bluetooth.BluetoothError>(
            TaskCreationOptions.RunContinuationsAsynchronously);
        // Names are kept for any device, because the name and the services may come in different
        // packets, in either order.
        ConcurrentDictionary<ulong, string> names = [];
        ConcurrentDictionary<ulong, int> sightings = [];

        // The watcher's own filter wants every service at once, and drops the scan responses that carry names.
        var watcher = new BluetoothLEAdvertisementWatcher { ScanningMode = BluetoothLEScanningMode.Active };
        watcher.Stopped += (_, stop) => stopped.TrySetResult(stop.Error);
        watcher.Received += (_, packet) =>
        {
            var address = packet.BluetoothAddress;
            if (packet.Advertisement.LocalName is { Length: > 0 } advertised)
            {
                names[address] = advertised;
            }

            // One wanted service is enough. Packets without one do not add to the sightings.
            if (packet.Advertisement.ServiceUuids.Any(services.Contains))
            {
                _addressTypes[address] = packet.BluetoothAddressType;
                sightings.AddOrUpdate(address, 1, (_, count) => count + 1);
            }

            // A device gets a few packets in which to give its name before it is listed by its address.
            if (sightings.TryGetValue(address, out var count) && (names.ContainsKey(address) || count > 3))
            {
                // Without a name, matching packets 1 to 3 stay silent and the 4th reports the
                // address in its place. Later packets report the device again, so the receiver
                // must expect repeats.
                seen($"{address:X12}", names.GetValueOrDefault(address, $"{address:X12}"));
            }
        };
        watcher.Start();
        try
        {
            // Cancelling throws here. Going on to the next line means that the watcher stopped by
            // itself.
            var reason = await stopped.Task.WaitAsync(cancel);
            // Throws the more telling BluetoothException if the adapter is now gone or off.
            // Otherwise the general error below is thrown.
            await OpenAsync(cancel);
            throw new IOException($"The scan stopped: {reason}");
        }
        finally
        {
            watcher.Stop();
        }
    }

    public IRadioLink CreateLink(string address)
    {
        var number = ulong.Parse(address, NumberStyles.HexNumber);
        // An address that no scan has matched gets the unspecified type.
        return new WinRTLink(number, _addressTypes.GetValueOrDefault(number, BluetoothAddressType.Unspecified));
    }

    public void Dispose()
    {
    }
}
