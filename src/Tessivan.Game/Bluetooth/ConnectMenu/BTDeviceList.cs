/*
 * Keeps the devices reported by the hub in the order they were found and redraws the rows from
 * that list after each change. The hub's reset, raised when a search starts or stops, empties it.
 */
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Displays;

namespace Tessivan.Game.Bluetooth.ConnectMenu;

/// <summary>Shows a row for each device that the search has found.</summary>
public sealed class BTDeviceList : Component
{
    public required BTConnectionDetailsSO connectionDetails;
    public required SceneObject deviceOptionTemplate;

    private readonly List<DeviceObject> _devices = [];

    protected override void OnEnable()
    {
        connectionDetails.OnFoundDevice += AddDevice;
        connectionDetails.OnReset += ClearList;
        // Finds made while this was disabled were not heard, so the list starts empty rather than
        // showing rows from an earlier visit.
        ClearList();
    }

    protected override void OnDisable()
    {
        connectionDetails.OnFoundDevice -= AddDevice;
        connectionDetails.OnReset -= ClearList;
    }

    private void AddDevice(DeviceObject device)
    {
        _devices.Add(device);
        Display();
    }

    private void ClearList()
    {
        _devices.Clear();
        Display();
    }

    private void Display() => UIList.Display(
        _devices, Transform, (device, row) => row.Get<BluetoothDeviceOption>().SetDevice(device), deviceOptionTemplate);
}
