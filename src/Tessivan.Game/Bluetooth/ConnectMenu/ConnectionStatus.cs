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

    public required Func<BluetoothProblem, LocalizedString> problemText;

    protected override void OnEnable()
    {
        connectionDetails.OnReset += Show;
        connectionDetails.OnScanFailed += Show;
        connectionDetails.OnConnecting += Show;
        Show();
    }

    protected override void OnDisable()
    {
        connectionDetails.OnReset -= Show;
        connectionDetails.OnScanFailed -= Show;
        connectionDetails.OnConnecting -= Show;
    }

    private void Show()
    {
        var label = Get<Label>();
        label.RichText = false;
        label.Text = connectionDetails switch
        {
            { Problem: { } problem } => problemText(problem).Get(),
            { WantedDevice: { } device } => connectingText.Get(device.Name),
            _ => searchingText.Get(),
        };
    }
}
