/*
 * Replaces the contents of the three piles with a fixed list of cards on enabling, then answers
 * each raise of the draw event by asking the card drawer for a hand of five.
 */
using Tessivan.Engine.Scenes;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.CardManagement.Play;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Game.Menus.Tutorial;

/// <summary>Stacks the draw pile with the tutorial's cards, and deals them when asked.</summary>
public sealed class TutorialCardDrawer : Component
{
    private const int HandSize = 5;

    public required List<CardSO> cards;
    public required CardPileSO drawPile;
    public required CardPileSO handPile;
    public required CardPileSO discardPile;
    public required CSharpEventSO drawCards;
    public required CardDrawer cardDrawer;

    public void DrawCards() => cardDrawer.Draw(HandSize);

    protected override void OnEnable()
    {
        drawCards.OnEventRaised += DrawCards;
        // The hand and discard piles are emptied too, so no card from earlier play mixes with the
        // tutorial's.
        drawPile.cards.Clear();
        handPile.cards.Clear();
        discardPile.cards.Clear();
        drawPile.AddCards(cards.ToCards());
    }

    protected override void OnDisable() => drawCards.OnEventRaised -= DrawCards;
}
