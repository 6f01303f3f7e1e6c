using Tessivan.Engine.Platform;

namespace Tessivan.Desktop.Bluetooth;

/// <summary>An operating system's Bluetooth stack. It is called, and calls back, on any thread.</summary>
internal interface IRadio : IDisposable
{
    /// <exception cref="BluetoothException">There is no radio to use.</exception>
    Task OpenAsync(CancellationToken cancel);

    /// <summary>Keeps reporting the address and name of devices with one of the services, until cancelled.</summary>
    Task ScanAsync(IReadOnlyList<Guid> services, Action<string, string> seen, CancellationToken cancel);

    /// <summary>A link that is not yet connected.</summary>
    IRadioLink CreateLink(string address);
}

/// <summary>One connection to a device. Disposing of it disconnects, however far it got.</summary>
internal interface IRadioLink : IAsyncDisposable
{
    /// <summary>Completes when the connection drops.</summary>
    Task Lost { get; }

    Task<IReadOnlyList<BluetoothCharacteristic>> ConnectAsync(CancellationToken cancel);

    Task SubscribeAsync(BluetoothCharacteristic characteristic, Action<byte[]> received, CancellationToken cancel);

    Task UnsubscribeAsync(BluetoothCharacteristic characteristic, CancellationToken cancel);
}

/// <summary>A failure whose cause the player can be told.</summary>
internal sealed class BluetoothException(BluetoothProblem problem, string message) : Exception(message)
{
    public BluetoothProblem Problem => problem;
}
