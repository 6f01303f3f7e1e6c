/*
 * Builds the modal menu for finding and connecting a bike: a hint, the list of devices, a status
 * line and the search button. The list, its rows, the status and the button share
 * Assets.Bike.Connection, through which a choice in one reaches the others. The rows and the
 * button can close the menu through the ConnectMenuOpen flag. A listener on that flag switches
 * bike mode off if the menu closes with no bike connected.
 */
using Tessivan.Content.Art;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Localization;
using Tessivan.Engine.Platform;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Bluetooth.ConnectMenu;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Content.Scenes.Bike;

/// <summary>The menu in which the player picks a bike.</summary>
internal static class ConnectMenu
{
    private const float HintHeight = 130;
    private const float StatusHeight = 130;

    public static SceneObject Build()
    {
        var flag = Assets.Bike.ConnectMenuOpen;
        // The parts are stacked by hand. The list starts 24 below the hint, at 154, and ends where
        // the status begins; the status in turn stands one button height above the bottom, which
        // leaves room for the search button. A change to one height must keep these sums in step.
        var body = new SceneObject("Connect").WithChildren(
            Hint().Docked(Anchor.Top, HintHeight),
            Devices().Stretch(0, HintHeight + 24, 0, Buttons.Height + StatusHeight),
            Status().Docked(Anchor.Bottom, StatusHeight, gap: Buttons.Height),
            SearchButton().Sized(520, Buttons.Height).Pinned(Anchor.Bottom));
        // The listener watches the flag itself, so it answers however the menu was closed, be it
        // by a row, the button or the menu's own controls.
        return Modals.Menu(flag, "connectTitle", 1240, 1120, body, portraitHeight: 1500)
            .With(new ObjectVariableListener { variable = flag, response = GiveUpIfClosedWithoutBike });
    }

    private static void GiveUpIfClosedWithoutBike()
    {
        // Runs when the flag changes, on opening too, so the first test lets an opening menu pass.
        // A menu closed with a live connection leaves bike mode on.
        if (!Assets.Bike.ConnectMenuOpen.Value && !Assets.Bike.Connection.IsConnected)
        {
            Assets.Settings.BikeMode.Value = false;
        }
    }

    private static SceneObject Hint() => new SceneObject("Hint").WithChildren(
        Icons.Picture("Icons/Bike", 112).Colored(Palette.Amber).At(Anchor.Left, 72),
        Labels.Body("connectHint").Aligned(TextAlign.Left).Stretch(160, 0, 0, 0));

    /// <summary>
    /// The list gets DeviceRow as a template and makes its rows from it, so a row must not rely on
    /// a certain device while it is built.
    /// </summary>
    private static SceneObject Devices() => Panels.Well("Devices").WithChildren(
        Lists.Scroll(Lists.Items().With(new BTDeviceList
        {
            connectionDetails = Assets.Bike.Connection,
            deviceOptionTemplate = SceneObject.From(DeviceRow),
        })).Stretch(8));

    /// <summary>
    /// The name stays on one line at full size and ends in an ellipsis when it is too long, since
    /// the row has a fixed height.
    /// </summary>
    private static SceneObject DeviceRow() => Panels.Tile("Device")
        .Sized(900, Buttons.Height)
        .WithChildren(
            Icons.Picture("Icons/Bluetooth", 60).Colored(Palette.Sky).At(Anchor.Left, 60),
            Labels.Strong().Aligned(TextAlign.Left).Stretch(116, 0, 100, 0).Exposing(out Label name)
                .Adjust<Label>(label => (label.Wrap, label.Ellipsis, label.MinFontSize) = (false, true, null)),
            Icons.Picture("Icons/ChevronRight", 48).At(Anchor.Right, -56))
        .AsButton()
        .With(new BluetoothDeviceOption
        {
            connectionDetails = Assets.Bike.Connection,
            textField = name,
            CloseMenu = Assets.Bike.ConnectMenuOpen.Close,
        });

    /// <summary>
    /// Problems without a text of their own fall to the general "bluetoothFailed", so a new
    /// BluetoothProblem still gives a message. The key is looked up only when a problem is
    /// reported.
    /// </summary>
    private static SceneObject Status() => Labels.Body().Named("Status").Colored(Palette.Glow)
        .Adjust<Label>(label => label.Ellipsis = true)
        .With(new ConnectionStatus
        {
            connectionDetails = Assets.Bike.Connection,
            searchingText = new LocalizedString("connectSearching"),
            connectingText = new LocalizedString("connectConnecting"),
            failedText = new LocalizedString("connectFailed"),
            problemText = problem => new LocalizedString(problem switch
            {
                BluetoothProblem.Unsupported => "bluetoothUnsupported",
                BluetoothProblem.NoService => "bluetoothNoService",
                BluetoothProblem.NoAdapter => "bluetoothNoAdapter",
                BluetoothProblem.AdapterOff => "bluetoothAdapterOff",
                _ => "bluetoothFailed",
            }),
        });

    /// <summary>
    /// Made without a caption, because ConnectionButton chooses between the search, cancel and
    /// disconnect texts.
    /// </summary>
    private static SceneObject SearchButton() => Buttons.Plain(null).Named("Search").With(new ConnectionButton
    {
        connectionDetails = Assets.Bike.Connection,
        searchText = new LocalizedString("connectSearch"),
        cancelText = new LocalizedString("connectCancel"),
        disconnectText = new LocalizedString("connectDisconnect"),
        CloseMenu = Assets.Bike.ConnectMenuOpen.Close,
    });
}
