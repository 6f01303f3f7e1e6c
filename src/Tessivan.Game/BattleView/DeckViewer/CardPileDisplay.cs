/*
 * Chooses a view template by the request's action and has UIList show the cards that CardsOf lets
 * through, setting each card on its view. The base class calls Show on enabling, if a request is
 * stored, and again when one is raised.
 */
using Tessivan.Engine.Scenes;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.CardManagement.Views;
using Tessivan.Game.Foundation.Displays;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Game.BattleView.DeckViewer;

/// <summary>Fills its object with a view of each card of the request, of the kind that the request needs.</summary>
public sealed class CardPileDisplay : DeckDisplayListener
{
    public required CSharpEventSO displayEvent;
    public required SceneObject clickableCardTemplate;
    public required SceneObject cardTemplate;
    public required SceneObject libraryCardTemplate;

    protected override CSharpEventSO Requests => displayEvent;

    protected override void Show(DeckDisplayParams request)
    {
        // A purchase uses this object's own first child, which therefore has to exist. A button
        // type without an arm throws, so a new one needs its template chosen here.
        var template = request.ActionType switch
        {
            CardButtonType.Upgrade or CardButtonType.Remove => clickableCardTemplate,
            CardButtonType.RetrieveToHand or CardButtonType.RetrieveToTopOfDeck => clickableCardTemplate,
            CardButtonType.Library => libraryCardTemplate,
            CardButtonType.Purchase => SceneObject.Children[0],
            CardButtonType.None => cardTemplate,
            _ => throw new ArgumentOutOfRangeException(nameof(request), request.ActionType, null),
        };
        UIList.Display(CardsOf(request), Transform, (card, view) => view.Get<ICardData>().SetCard(card), template);
    }
}
