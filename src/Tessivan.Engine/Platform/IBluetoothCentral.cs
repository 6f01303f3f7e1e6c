namespace Tessivan.Engine.Platform;

/// <summary>Why Bluetooth cannot be used.</summary>
public enum BluetoothProblem
{
    Unsupported,
    NoService,
    NoAdapter,
    AdapterOff,
    Failed,
}

/// <summary>A Bluetooth failure, with the system's own words for the log.</summary>
public readonly record struct BluetoothError(BluetoothProblem Problem, string Text);

/// <summary>A characteristic of a connected device. Ids are short or full, in any letter case.</summary>
public readonly record struct BluetoothCharacteristic(string Service, string Id);

/// <summary>
/// Finds Bluetooth Low Energy devices and holds a link to one at a time. No call blocks, and every callback arrives
/// on the main loop in a later frame.
/// </summary>
public interface IBluetoothCentral
{
    /// <summary>Gets the radio ready. <paramref name="failed"/> also hears of a later scan that fails.</summary>
    void Initialize(Action ready, Action<BluetoothError> failed);

    /// <summary>
    /// Starts a scan, which reports the address and name of each device with one of the services once.
    /// </summary>
    void Scan(IReadOnlyList<string> services, Action<string, string> found);

    void StopScan();

    /// <summary>
    /// Replaces any earlier link. <paramref name="disconnected"/> ends every attempt, whether it failed, dropped or was
    /// ended on request. The central paces attempts, so that callback may connect again at once.
    /// </summary>
    void Connect(
        string address, Action connected, Action<BluetoothCharacteristic> characteristicFound, Action disconnected);

    /// <summary>Delivers the characteristic's notifications for as long as the link lasts.</summary>
    void Subscribe(BluetoothCharacteristic characteristic, Action<byte[]> received);

    void Unsubscribe(BluetoothCharacteristic characteristic, Action done);

    /// <summary>Ends the link, or the attempt to make one.</summary>
    void Disconnect(Action done);
}
