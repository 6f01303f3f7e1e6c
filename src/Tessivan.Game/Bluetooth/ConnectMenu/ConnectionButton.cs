/*
 * Offers one button whose flag and label change together: ready means a click starts a search,
 * otherwise a click ends the search or link and closes the menu. A failed scan puts it back to
 * offering a search.
 */
using Tessivan.Engine.Localization;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Buttons;

namespace Tessivan.Game.Bluetooth.ConnectMenu;

/// <summary>The connect menu's button, which searches, cancels the search or disconnects.</summary>
public sealed class ConnectionButton : CustomButton
{
    public required BTConnectionDetailsSO connectionDetails;
    public required LocalizedString disconnectText;
    public required LocalizedString searchText;
    public required LocalizedString cancelText;
    public Action? CloseMenu;

    private bool _readyToConnect;

    private Label Text => field ??= FindInChildren<Label>(includeInactive: true)!;

    public override void OnClick()
    {
        if (_readyToConnect)
        {
            connectionDetails.StartScan();
            Show(cancelText, readyToConnect: false);
            return;
        }

        // Disconnecting first clears the wanted device, so listeners to the reset that StopScan
        // raises no longer find one; the other way round, the status label would still say it was
        // connecting.
        connectionDetails.Disconnect();
        connectionDetails.StopScan();
        OfferSearch();
        CloseMenu?.Invoke();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        connectionDetails.OnScanFailed += OfferSearch;
        // Label and flag are taken afresh from the hub, since the link may have come up or dropped
        // while the button was disabled.
        Show(connectionDetails.IsConnected ? disconnectText : searchText, !connectionDetails.IsConnected);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        connectionDetails.OnScanFailed -= OfferSearch;
    }

    private void OfferSearch() => Show(searchText, readyToConnect: true);

    private void Show(LocalizedString text, bool readyToConnect)
    {
        Text.Text = text.Get();
        _readyToConnect = readyToConnect;
    }
}
