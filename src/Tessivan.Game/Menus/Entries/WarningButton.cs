/*
 * Looks up the localized text at the moment of the click, not earlier, and raises it through the
 * given notification event.
 */
using Tessivan.Engine.Localization;
using Tessivan.Game.Foundation.Buttons;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Game.Menus.Entries;

/// <summary>Answers a click with a notification.</summary>
public sealed class WarningButton : CustomButton
{
    public required GameEventSO notificationEvent;
    public required LocalizedString warningMessage;

    public override void OnClick() => NotificationEvent.Raise(notificationEvent, warningMessage.Get());
}
