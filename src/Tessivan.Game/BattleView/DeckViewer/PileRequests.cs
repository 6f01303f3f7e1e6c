using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.Foundation.Buttons;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Game.BattleView.DeckViewer;

/// <summary>Asks the pile viewer to show a pile.</summary>
public static class PileRequests
{
    /// <summary>The cards go by name, which also keeps the order of the draw pile a secret.</summary>
    public static void ShowPile(this CSharpEventSO deckDisplay, CardPileSO pile) => deckDisplay.Raise(
        new DeckDisplayParams(
            CardButtonType.None,
            [.. pile.cards.OrderBy(card => card.Name, StringComparer.OrdinalIgnoreCase)],
            pile.pileName.Get(),
            pile,
            IsPeekBased: false));
}

/// <summary>Switches the viewer to a pile.</summary>
public sealed class ChangeDisplayedCards : CustomButton
{
    public required CardPileSO cardPileSo;
    public required CSharpEventSO deckDisplay;

    public override void OnClick() => deckDisplay.ShowPile(cardPileSo);
}
