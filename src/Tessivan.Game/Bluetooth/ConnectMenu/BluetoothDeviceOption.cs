/*
 * Ties one row to one found device: a click asks the hub to connect, and the hub's connected
 * event, not the click, closes the menu.
 */
using Tessivan.Engine.Hosting;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Buttons;

namespace Tessivan.Game.Bluetooth.ConnectMenu;

/// <summary>A found device's row, which connects to it when clicked.</summary>
public sealed class BluetoothDeviceOption : CustomButton
{
    public required BTConnectionDetailsSO connectionDetails;
    public required Label textField;
    public Action? CloseMenu;

    private DeviceObject? _device;

    public void SetDevice(DeviceObject device)
    {
        _device = device;

        // Anyone in radio range chooses this name.
        textField.RichText = false;
        textField.Text = device.Name;
    }

    public override void OnClick()
    {
        // Clicking the device already wanted does nothing, so a running attempt is not restarted.
        // With no wanted device the address compared is null, so the click goes through, as it
        // does after an attempt has timed out.
        if (_device is not null && _device.Address != connectionDetails.WantedDevice?.Address)
        {
            Log.Info("running connection code");
            connectionDetails.ConnectToPeripheral(_device);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Each enabled row listens, whichever device connected, so one connection can invoke
        // CloseMenu several times.
        connectionDetails.OnDeviceConnected += Close;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        connectionDetails.OnDeviceConnected -= Close;
    }

    private void Close()
    {
        Log.Info("closing");
        CloseMenu?.Invoke();
    }
}
