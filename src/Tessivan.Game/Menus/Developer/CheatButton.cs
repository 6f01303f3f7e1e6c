/*
 * Counts clicks until the tenth, then adds the listed cards to basePile until it holds at least
 * ten. After that _granted turns further clicks into nothing.
 */
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.Foundation.Buttons;

namespace Tessivan.Game.Menus.Developer;

/// <summary>Fills the deck at the tenth click of its object's button, once.</summary>
public sealed class CheatButton : CustomButton
{
    private const int ClicksNeeded = 10;
    private const int FullDeck = 10;

    public required CardPileSO basePile;
    public required List<CardSO> cards;

    private int _count;
    private bool _granted;

    public void Cheat()
    {
        if (_granted || ++_count < ClicksNeeded)
        {
            return;
        }

        _granted = true;
        // An empty list could never fill the pile, so it is ruled out to let the loop end. The
        // size is checked only between whole batches, so the pile may pass ten.
        while (cards.Count > 0 && basePile.cards.Count < FullDeck)
        {
            basePile.AddCards(cards.ToCards());
        }
    }

    public override void OnClick() => Cheat();
}
