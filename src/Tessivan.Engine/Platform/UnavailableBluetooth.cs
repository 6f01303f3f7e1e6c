/*
 * Reports Bluetooth as unsupported through the failure callback of Initialize and does no radio
 * work. Callbacks go through the game host's Post rather than being called directly, so
 * GameHost.Current must be usable by then.
 */
using Tessivan.Engine.Hosting;

namespace Tessivan.Engine.Platform;

/// <summary>The central of a system on which the game has no Bluetooth.</summary>
public sealed class UnavailableBluetooth : IBluetoothCentral
{
    public void Initialize(Action ready, Action<BluetoothError> failed) =>
        GameHost.Current.Post(() => failed(new(BluetoothProblem.Unsupported, "Not supported on this system.")));

    public void Scan(IReadOnlyList<string> services, Action<string, string> found)
    {
    }

    public void StopScan()
    {
    }

    public void Connect(
        string address, Action connected, Action<BluetoothCharacteristic> characteristicFound, Action disconnected)
    {
    }

    public void Subscribe(BluetoothCharacteristic characteristic, Action<byte[]> received)
    {
    }

    /// <summary>
    /// Nothing was subscribed, but done is still posted so that a caller waiting for it can go on.
    /// </summary>
    public void Unsubscribe(BluetoothCharacteristic characteristic, Action done) => GameHost.Current.Post(done);

    public void Disconnect(Action done) => GameHost.Current.Post(done);
}
