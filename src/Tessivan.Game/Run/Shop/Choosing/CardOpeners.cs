using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Game.Run.Shop.Choosing;

/// <summary>Chooses a card of the pile viewer, for whatever the viewer was opened for.</summary>
public sealed class CardEdit : CardButton
{
    public required GameEventSO cardClicked;

    public override void OnClick() => CardClickedEvent.Raise(cardClicked, ShownCard);
}

/// <summary>Chooses a card of a shelf, leaving a request for the confirm panel without opening the viewer.</summary>
public abstract class ShelfCardButton(CardButtonType action) : CardButton
{
    public required GameEventSO cardClicked;
    public required CSharpEventSO deckDisplayEvent;

    public override void OnClick()
    {
        deckDisplayEvent.param = new DeckDisplayParams(action, [], "", CardPile: null, IsPeekBased: false);
        CardClickedEvent.Raise(cardClicked, ShownCard);
    }
}

/// <summary>Chooses a card to buy.</summary>
public sealed class CardConfirmPurchase() : ShelfCardButton(CardButtonType.Purchase);

/// <summary>Chooses a card to take as a reward.</summary>
public sealed class CardConfirmAcquire() : ShelfCardButton(CardButtonType.Acquire);
