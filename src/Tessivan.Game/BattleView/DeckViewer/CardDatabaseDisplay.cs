/*
 * Raises a library request on a click, made of the whole database without its test cards.
 */
using Tessivan.Engine.Localization;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.Foundation.Buttons;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Game.BattleView.DeckViewer;

/// <summary>Opens the viewer on every card of the game, the unlocked ones first.</summary>
public sealed class CardDatabaseDisplay : CustomButton
{
    public required CardDatabaseSO db;
    public required CSharpEventSO deckDisplay;
    public required CardSOList unlockedCards;
    public required LocalizedString title;

    /// <summary>
    /// No pile stands behind these cards; the null CardPile makes DeckButtonEnabler hide the
    /// buttons that switch between piles.
    /// </summary>
    public override void OnClick() => deckDisplay.Raise(new DeckDisplayParams(
        CardButtonType.Library,
        db.allItems.FilterOutTestCards().ToCards().OrderByTier(unlockedCards),
        title.Get(),
        CardPile: null,
        IsPeekBased: false));
}
