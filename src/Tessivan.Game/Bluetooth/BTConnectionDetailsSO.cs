using Tessivan.Engine.Hosting;
using Tessivan.Engine.Platform;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Bluetooth.Readings;
using Tessivan.Game.Fitness;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Bluetooth;

/// <summary>The hub that finds bikes, keeps the link to one and hands on its readings.</summary>
public sealed class BTConnectionDetailsSO : DataAsset
{
    /// <summary>Fitness Machine, Cycling Speed and Cadence, Cycling Power.</summary>
    private static readonly string[] ServiceUuids = ["1826", "1816", "1818"];

    /// <summary>How long a picked device has to come up, counting the retries, before the player is told.</summary>
    private const float ConnectSeconds = 20;

    public required FitnessTrackerSO fitnessTracker;
    public required BikeValueSO bikeValues;
    public required BoolSO bikeModeEnabled;

    private BikeDataReader _dataReader = new();
    private Link? _link;
    private bool _scanRequested;

    public event Action? OnDeviceConnected;

    public event Action? OnDeviceDisconnected;

    public event Action<DeviceObject>? OnFoundDevice;

    public event Action? OnReset;

    public event Action? OnScanFailed;

    public event Action? OnDeviceLostConnectionPermanent;

    /// <summary>An attempt to connect to <see cref="WantedDevice"/> has begun.</summary>
    public event Action? OnConnecting;

    /// <summary>A picked device did not come up in time: see <see cref="FailedDevice"/>. The search goes on.</summary>
    public event Action? OnConnectFailed;

    public bool IsConnected { get; private set; }

    /// <summary>The device that was last connected, until a disconnect or a new scan.</summary>
    public DeviceObject device { get; private set; } = new();

    /// <summary>The device that the player picked and has not let go of, whether or not its link is up.</summary>
    public DeviceObject? WantedDevice => _link is { DisconnectRequested: false } ? _link.Device : null;

    /// <summary>Why the latest scan failed, if it did.</summary>
    public BluetoothProblem? Problem { get; private set; }

    /// <summary>The device whose attempt ran out of time, until the next pick or search.</summary>
    public DeviceObject? FailedDevice { get; private set; }

    /// <summary>A picked device that has not come up within its time, and whose attempt is still on.</summary>
    public bool IsAttemptOverdue =>
        _link is { DisconnectRequested: false, WasUp: false } link
        && Host.Time.UnscaledElapsed - link.PickedAt > ConnectSeconds;

    public void StartScan()
    {
        EndLink();
        device = new DeviceObject();
        Problem = null;
        FailedDevice = null;
        OnReset?.Invoke();
        _dataReader = new BikeDataReader();
        bikeValues.ForgetDevice();
        _scanRequested = true;
        Host.Bluetooth.Initialize(OnInitialized, OnError);
    }

    public void StopScan()
    {
        OnReset?.Invoke();
        EndScan();
    }

    public void ConnectToPeripheral(DeviceObject device)
    {
        FailedDevice = null;
        Connect(new Link(device, Host.Time.UnscaledElapsed));
    }

    /// <summary>Ends an attempt that took too long, so that the player can pick the device again or another.</summary>
    public void GiveUpOverdueAttempt()
    {
        if (!IsAttemptOverdue || _link is not { } link)
        {
            return;
        }

        Log.Info("could not connect to " + link.Device.Name);
        link.DisconnectRequested = true;
        FailedDevice = link.Device;
        Host.Bluetooth.Disconnect(() =>
        {
            if (link == _link)
            {
                _link = null;
            }
        });
        OnConnectFailed?.Invoke();
    }

    private void Connect(Link link)
    {
        var device = link.Device;
        _link = link;
        Host.Bluetooth.Connect(
            device.Address,
            () => OnConnected(link),
            characteristic => CharacteristicFound(link, characteristic),
            () => MarkDisconnected(link));
        OnConnecting?.Invoke();
    }

    public void Disconnect()
    {
        IsConnected = false;
        bikeModeEnabled.Value = false;
        EndScan();
        EndLink();
    }

    /// <summary>Gives up on the bike. Ending the link is left to whoever answers bike mode going off.</summary>
    public void LostConnectionPermanently()
    {
        IsConnected = false;
        OnDeviceDisconnected?.Invoke();
        OnDeviceLostConnectionPermanent?.Invoke();
        bikeModeEnabled.Value = false;
        Log.Info("Lost connection permanently");
    }

    private void OnInitialized()
    {
        // The player may have cancelled while the radio was getting ready.
        if (_scanRequested)
        {
            Host.Bluetooth.Scan(ServiceUuids, (address, name) => OnFoundDevice?.Invoke(new(address, name)));
        }
    }

    private void OnError(BluetoothError error)
    {
        Log.Warning("BLE Error: " + error.Text);
        Problem = error.Problem;
        OnScanFailed?.Invoke();
    }

    private void EndScan()
    {
        _scanRequested = false;
        Host.Bluetooth.StopScan();
    }

    private bool IsWanted(Link link) => link == _link && !link.DisconnectRequested;

    private void OnConnected(Link link)
    {
        if (IsWanted(link))
        {
            device = link.Device;
            link.WasUp = true;
            EndScan();
            IsConnected = true;

            // Only time with a link counts in the ride.
            fitnessTracker.MarkBreak();
            OnDeviceConnected?.Invoke();
        }
    }

    private void CharacteristicFound(Link link, BluetoothCharacteristic characteristic)
    {
        if (IsWanted(link) && characteristic.Service.Length > 0 && BluetoothDataParser.Knows(characteristic.Id))
        {
            Host.Bluetooth.Subscribe(characteristic, bytes => DataReceived(characteristic.Id, bytes));
            link.Subscriptions.Add(characteristic);
            bikeValues.Expect(BluetoothDataParser.AlwaysSent(characteristic.Id));
        }
    }

    private void DataReceived(string characteristic, byte[] bytes)
    {
        if (BluetoothDataParser.GetData(characteristic, bytes) is not { } readings)
        {
            return;
        }

        _dataReader.ProcessResults(readings);
        bikeValues.Store(readings);

        var countedCadence = readings.GetValueOrDefault(ReadingKeys.Cadence, BikeDataPoint.Absent);
        fitnessTracker.RecordDataPoint(new BikeDataPoint
        {
            timestamp = Host.Time.UnscaledElapsed,
            power = readings.GetValueOrDefault(ReadingKeys.Power, BikeDataPoint.Absent),
            cadence = readings.GetValueOrDefault(ReadingKeys.InstantCadence, countedCadence),
        });
    }

    private void MarkDisconnected(Link link)
    {
        if (IsWanted(link))
        {
            IsConnected = false;
            Log.Info("lost connection, reconnecting");
            Connect(new Link(link.Device, link.PickedAt) { WasUp = link.WasUp });
        }
        else
        {
            Forget(link);
        }
    }

    private void EndLink()
    {
        if (_link is not { DisconnectRequested: false } link)
        {
            return;
        }

        IsConnected = false;
        link.DisconnectRequested = true;
        foreach (var characteristic in link.Subscriptions)
        {
            Host.Bluetooth.Unsubscribe(characteristic, () =>
            {
                Log.Info("unsubscribed from: " + characteristic.Id);
                DisconnectPeripheral(link);
            });
        }

        if (link.Subscriptions.Count == 0)
        {
            DisconnectPeripheral(link);
        }
    }

    private void DisconnectPeripheral(Link link)
    {
        if (link == _link)
        {
            Host.Bluetooth.Disconnect(() => Forget(link));
        }
    }

    private void Forget(Link link)
    {
        if (link == _link)
        {
            _link = null;
            device = new DeviceObject();
            Log.Info("disconnected");
            OnDeviceDisconnected?.Invoke();
        }
    }

    /// <summary>One attempt to connect. Callbacks carry theirs, so a late one cannot disturb the next.</summary>
    private sealed class Link(DeviceObject device, float pickedAt)
    {
        public DeviceObject Device => device;

        /// <summary>The unscaled time at which the player picked the device.</summary>
        public float PickedAt => pickedAt;

        /// <summary>Whether the device has been connected since it was picked: then a loss is ridden through.</summary>
        public bool WasUp { get; set; }

        public List<BluetoothCharacteristic> Subscriptions { get; } = [];

        public bool DisconnectRequested { get; set; }
    }
}
