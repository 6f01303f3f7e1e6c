using Tessivan.Engine.Hosting;

namespace Tessivan.Engine.Platform;

/// <summary>A device that a <see cref="ScriptedBluetooth"/> can find.</summary>
public sealed record ScriptedDevice(string Address, string Name, params BluetoothCharacteristic[] Characteristics);

/// <summary>A central without a radio, whose devices do what a test or a tool tells them to.</summary>
public sealed class ScriptedBluetooth : IBluetoothCentral
{
    private readonly Dictionary<string, Action<byte[]>> _subscriptions = [];
    private Action? _disconnected;

    /// <summary>The devices in range. Connecting to any other fails.</summary>
    public List<ScriptedDevice> Devices { get; } = [];

    /// <summary>When set, initialising fails with it.</summary>
    public BluetoothProblem? Problem { get; set; }

    public bool IsScanning { get; private set; }

    public ScriptedDevice? Linked { get; private set; }

    public IReadOnlyCollection<string> Subscribed => _subscriptions.Keys;

    /// <summary>Sends a notification, which arrives in the next frame if the characteristic is subscribed to.</summary>
    public void Notify(string characteristic, params byte[] bytes)
    {
        if (_subscriptions.TryGetValue(characteristic, out var received))
        {
            Post(() => received(bytes));
        }
    }

    public void DropLink()
    {
        Linked = null;
        _subscriptions.Clear();
        if (_disconnected is { } disconnected)
        {
            _disconnected = null;
            Post(disconnected);
        }
    }

    /// <summary>Ends the link without a word to the game that held it, which is gone, as after a crash.</summary>
    public void ForgetLink()
    {
        _disconnected = null;
        DropLink();
    }

    public void Initialize(Action ready, Action<BluetoothError> failed) =>
        Post(Problem is { } problem ? () => failed(new(problem, problem.ToString())) : ready);

    public void Scan(IReadOnlyList<string> services, Action<string, string> found)
    {
        IsScanning = true;
        foreach (var device in Devices.Where(device => device.Characteristics.Any(c => services.Contains(c.Service))))
        {
            Post(() => found(device.Address, device.Name));
        }
    }

    public void StopScan() => IsScanning = false;

    public void Connect(
        string address, Action connected, Action<BluetoothCharacteristic> characteristicFound, Action disconnected)
    {
        DropLink();
        Linked = Devices.Find(device => device.Address == address);
        if (Linked is not { } linked)
        {
            Post(disconnected);
            return;
        }

        _disconnected = disconnected;
        Post(connected);
        Post(() => Array.ForEach(linked.Characteristics, characteristicFound));
    }

    public void Subscribe(BluetoothCharacteristic characteristic, Action<byte[]> received) =>
        _subscriptions[characteristic.Id] = received;

    public void Unsubscribe(BluetoothCharacteristic characteristic, Action done)
    {
        _subscriptions.Remove(characteristic.Id);
        Post(done);
    }

    public void Disconnect(Action done)
    {
        DropLink();
        Post(done);
    }

    private static void Post(Action callback) => GameHost.Current.Post(callback);
}
