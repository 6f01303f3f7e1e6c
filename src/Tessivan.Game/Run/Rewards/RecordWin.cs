using Tessivan.Engine.Scenes;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Piles;

namespace Tessivan.Game.Run.Rewards;

/// <summary>Marks every card of the deck as having completed a run.</summary>
public sealed class RecordWin : Component
{
    public required CardSOList completedCards;
    public required CardPileSO basePile;

    protected override void OnStart() => basePile.cards.ForEach(card => completedCards.Add(card.cardSo));
}
