using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Buffs;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.CardManagement.Play;
using Tessivan.Game.CardManagement.Views;
using Tessivan.Game.Foundation.Variables;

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

    /// <summary>Tells a resumed battle's set-up, which gives back the saved stats, from a gain in play.</summary>
    public required BoolSO leftBattleBeforeFinish;

    private EntityStats Stats => entity.Get<EntityStats>();

    public void TryGiveCard(StatTypeSO stat)
    {
        // A resumed battle's piles already hold the card if it was given, and not if it was used up since.
        var isRestoring = leftBattleBeforeFinish.Value && leftBattleBeforeFinish.lender.IsLent;
        if (stat != statType || Stats.GetStat(stat) <= 0 || isRestoring)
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
