using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Buffs;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.CardManagement.Play;
using Tessivan.Game.CardManagement.Views;

namespace Tessivan.Game.Battle.Reactions;

/// <summary>Puts a card on top of the draw pile when a stat is gained, unless the player already holds one.</summary>
public sealed class GiveCardOnBuff : Component
{
    public required SceneObject entity;
    public required CardDrawer playerDrawer;
    public required CardPileSO drawPile;
    public required CardPileSO discardPile;
    public required CardPileSO handPile;
    public required CardPileSO pocketPile;
    public required CardSO cardSO;
    public required StatTypeSO statType;
    public required CardTransformSpecs cardTransformSpecs;

    private EntityStats Stats => entity.Get<EntityStats>();

    public void TryGiveCard(StatTypeSO stat)
    {
        if (stat != statType || Stats.GetStat(stat) <= 0)
        {
            return;
        }

        CardPileSO[] piles = [drawPile, discardPile, handPile, pocketPile];
        if (!piles.Any(pile => pile.cards.Any(card => card.cardSo == cardSO)))
        {
            playerDrawer.AddCardToPile(
                new Card(cardSO), CardPileType.Draw, cardTransformSpecs, CardPileSO.Position.Top, showCardToUser: true);
        }
    }

    protected override void OnEnable() => Stats.OnStatsChanged += TryGiveCard;

    protected override void OnDisable() => Stats.OnStatsChanged -= TryGiveCard;
}
