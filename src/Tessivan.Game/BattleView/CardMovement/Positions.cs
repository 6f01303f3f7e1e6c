using Tessivan.Game.CardManagement.Views;

namespace Tessivan.Game.BattleView.CardMovement;

/// <summary>The places that cards go to: fractions of the screen as authored, world points once resolved.</summary>
public sealed class Positions
{
    /// <summary>The draw pile. Its scale is that of a card on any pile.</summary>
    public CardTransformSpecs start = new();
    public CardTransformSpecs use = new();
    public CardTransformSpecs discard = new();
    public CardTransformSpecs pocket = new();
    public CardTransformSpecs exhaust = new();
    public CardTransformSpecs baseDeck = new();
    public CardTransformSpecs cardShow = new();
    public CardTransformSpecs hand = new();
    public CardTransformSpecs selected = new();
}
