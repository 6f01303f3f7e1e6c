using Tessivan.Engine.Localization;
using Tessivan.Engine.Platform;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;

namespace Tessivan.Game.Bluetooth.ConnectMenu;

/// <summary>Says in its object's label what the search is doing, or why it cannot.</summary>
public sealed class ConnectionStatus : Component
{
    public required BTConnectionDetailsSO connectionDetails;
    public required LocalizedString searchingText;

    /// <summary>Takes the device's name.</summary>
    public required LocalizedString connectingText;

    /// <summary>Takes the name of the device that did not come up in time.</summary>
    public required LocalizedString failedText;

    public required Func<BluetoothProblem, LocalizedString> problemText;

    protected override void OnEnable()
    {
        connectionDetails.OnReset += Show;
        connectionDetails.OnScanFailed += Show;
        connectionDetails.OnConnecting += Show;
        connectionDetails.OnConnectFailed += Show;
        Show();
    }

    protected override void OnDisable()
    {
        connectionDetails.OnReset -= Show;
        connectionDetails.OnScanFailed -= Show;
        connectionDetails.OnConnecting -= Show;
        connectionDetails.OnConnectFailed -= Show;
    }

    private void Show()
    {
        var label = Get<Label>();
        label.RichText = false;
        label.Text = connectionDetails switch
        {
            { Problem: { } problem } => problemText(problem).Get(),
            { WantedDevice: { } device } => connectingText.Get(device.Name),
            { FailedDevice: { } device } => failedText.Get(device.Name),
            _ => searchingText.Get(),
        };
    }
}
