/*
 * Builds one object that carries the connect menu, the connection checker and the bike mode
 * enabler. Both components read the same Assets.Bike.Connection, so they agree on whether a bike
 * is there.
 */
using Tessivan.Engine.Localization;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Bluetooth;
using Tessivan.Game.Bluetooth.BattleUI;

namespace Tessivan.Content.Scenes.Bike;

/// <summary>The watchdog and the connect menu, which outlive scenes so that any of them can switch bike mode.</summary>
public static class BikeLink
{
    public static SceneObject Build()
    {
        // Built first, because the enabler needs its child named "Menu" as the screen to search
        // for a bike.
        var menu = ConnectMenu.Build();
        return new SceneObject("Bike Link").WithChildren(menu).With(
            new BTConnectionChecker
            {
                btConnectionDetails = Assets.Bike.Connection,
                bikeValues = Assets.Bike.Values,
                notificationEvent = Assets.Interface.Notification,
                lostConnectionNotification = new LocalizedString("bikeLost"),
            },
            new BikeModeEnabler
            {
                bikeModeEnabled = Assets.Settings.BikeMode,
                btConnectionDetails = Assets.Bike.Connection,
                searchForBikeScreen = menu.Child("Menu"),
            });
    }
}
