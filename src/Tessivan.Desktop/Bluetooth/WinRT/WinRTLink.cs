/*
 * Connects to a device by address, lists its characteristics and passes on their notifications.
 * ConnectAsync must come first, as it fills the dictionary in which subscribing and unsubscribing
 * look up the system's objects. Whatever it opens goes on a stack that DisposeAsync empties, even
 * if connecting failed halfway. The Lost task completes on a drop or on disposal, and from then on
 * the event handlers do nothing.
 */
using System.Runtime.InteropServices.WindowsRuntime;
using Tessivan.Engine.Platform;
using Windows.Devices.Bluetooth;
using Windows.Devices.Bluetooth.GenericAttributeProfile;
using Notifications =
    Windows.Devices.Bluetooth.GenericAttributeProfile.GattClientCharacteristicConfigurationDescriptorValue;

namespace Tessivan.Desktop.Bluetooth.WinRT;

/// <summary>A connection on Windows, which is made by asking for services and ended by letting go of them.</summary>
internal sealed class WinRTLink(ulong address, BluetoothAddressType addressType) : IRadioLink
{
    /// <summary>
    /// Continuations run elsewhere, not inside the system's event handler or DisposeAsync, which
    /// complete this.
    /// </summary>
    private readonly TaskCompletionSource _lost = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly Dictionary<BluetoothCharacteristic, GattCharacteristic> _characteristics = [];
    private readonly Stack<IDisposable> _held = [];

    public Task Lost => _lost.Task;

    public async Task<IReadOnlyList<BluetoothCharacteristic>> ConnectAsync(CancellationToken cancel)
    {
        var device = await BluetoothLEDevice.FromBluetoothAddressAsync(address, addressType).AsTask(cancel)
            ?? throw new IOException($"{address:X12} is out of range.");
        // Held at once, so that disposal lets go of the device if a later step throws.
        _held.Push(device);
        device.ConnectionStatusChanged += (sender, _) =>
        {
            // Disposal completes Lost before it frees the device, so this test comes first and
            // keeps the handler off a disposed sender.
            if (!Lost.IsCompleted && sender.ConnectionStatus == BluetoothConnectionStatus.Disconnected)
            {
                _lost.TrySetResult();
            }
        };

        var found = await device.GetGattServicesAsync(BluetoothCacheMode.Uncached).AsTask(cancel);
        Check(found.Status);
        List<GattDeviceService> services = [.. found.Services];
        // All are held before the next await, which may be cancelled and would leave the rest
        // undisposed.
        services.ForEach(_held.Push);
        foreach (var service in services)
        {
            // The system keeps some services to itself; those are skipped.
            var result = await service.GetCharacteristicsAsync(BluetoothCacheMode.Uncached).AsTask(cancel);
            foreach (var item in result.Status == GattCommunicationStatus.Success ? result.Characteristics : [])
            {
                // If two characteristics share both service and own identifier, the first one
                // found is kept.
                _characteristics.TryAdd(new(service.Uuid.ToString(), item.Uuid.ToString()), item);
            }
        }

        return [.. _characteristics.Keys];
    }

    public Task SubscribeAsync(
        BluetoothCharacteristic characteristic, Action<byte[]> received, CancellationToken cancel)
    {
        // Attached before the device is told to notify, so that the first value is not missed.
        _characteristics[characteristic].ValueChanged += (_, change) =>
        {
            if (!Lost.IsCompleted)
            {
                received(change.CharacteristicValue.Length > 0 ? change.CharacteristicValue.ToArray() : []);
            }
        };
        return ConfigureAsync(characteristic, Notifications.Notify, cancel);
    }

    public Task UnsubscribeAsync(BluetoothCharacteristic characteristic, CancellationToken cancel) =>
        ConfigureAsync(characteristic, Notifications.None, cancel);

    public ValueTask DisposeAsync()
    {
        // Comes before the disposals, to silence the handlers. A second call finds Lost completed
        // and the stack empty, and does nothing.
        _lost.TrySetResult();
        while (_held.TryPop(out var held))
        {
            held.Dispose();
        }

        return ValueTask.CompletedTask;
    }

    /// <summary>
    /// A characteristic that ConnectAsync did not list fails with KeyNotFoundException.
    /// </summary>
    private async Task ConfigureAsync(
        BluetoothCharacteristic characteristic, Notifications value, CancellationToken cancel) =>
        Check(await _characteristics[characteristic]
            .WriteClientCharacteristicConfigurationDescriptorAsync(value).AsTask(cancel));

    private static void Check(GattCommunicationStatus status)
    {
        if (status != GattCommunicationStatus.Success)
        {
            throw new IOException($"The device did not answer: {status}");
        }
    }
}
