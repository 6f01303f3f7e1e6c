using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Run.Shop.Choosing;

namespace Tessivan.Game.Run.Shop.Services;

/// <summary>What the action buttons of one confirm panel share. Each button takes the parts that it needs.</summary>
/// <param name="EnableControls">Raised to give the input back once a service is done.</param>
/// <param name="DisableControls">Raised to hold the input while a service runs.</param>
/// <param name="IsOpen">Shows the panel while true.</param>
/// <param name="Deck">The deck that cards go into and come out of.</param>
/// <param name="DeckDisplay">The pile viewer's request, read and raised again.</param>
/// <param name="Purse">What the services are paid from.</param>
/// <param name="Notification">Tells the player of a refusal.</param>
public sealed record ConfirmPanel(
    GameEventSO EnableControls,
    GameEventSO DisableControls,
    BoolSO IsOpen,
    CardPileSO Deck,
    CSharpEventSO DeckDisplay,
    IntSO Purse,
    GameEventSO Notification);

/// <summary>The action button of the confirm panel. It acts once each time it is shown.</summary>
public abstract class CardConfirmButton(ConfirmPanel panel) : CardButton
{
    public GameEventSO enableControls = panel.EnableControls;
    public GameEventSO disableControls = panel.DisableControls;
    public BoolSO isCardConfirmedEnabled = panel.IsOpen;

    private bool _isUsed;

    public sealed override void OnClick()
    {
        if (!_isUsed)
        {
            _isUsed = true;
            disableControls.Raise();
            Confirm(ShownCard);
        }
    }

    public void CloseConfirmPanel()
    {
        enableControls.Raise();
        isCardConfirmedEnabled.Value = false;
    }

    /// <summary>Does the service, and ends with <see cref="CloseConfirmPanel"/>.</summary>
    protected abstract void Confirm(ICard card);

    protected override void OnEnable()
    {
        base.OnEnable();
        _isUsed = false;
    }
}
