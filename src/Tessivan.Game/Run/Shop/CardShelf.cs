using Tessivan.Engine.Scenes;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Generation;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.CardManagement.Views;
using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Run.Analytics;
using Tessivan.Game.Run.Progress;

namespace Tessivan.Game.Run.Shop;

/// <summary>Stocks the card slots among its children, in the shop or as the reward of a battle.</summary>
public sealed class CardShelf : Component
{
    private const string ChoicesField = "cardChoices";

    public required CardDatabaseSO cardDatabase;
    public bool isBattleReward;
    public required BoolSO isAdventure;
    public required AdventurePlan adventurePlan;

    /// <summary>The rules in use. Adventures and battle rewards replace the authored ones.</summary>
    public CardGenerationRulesSO? cardGenerationRulesSo;

    public required IntSO enemyLevelSO;
    public required CardGenerationRulesSO bossProbabilities;
    public required CardGenerationRulesSO eliteProbabilities;
    public required CardGenerationRulesSO normalProbabilities;
    public required TagProbabilitiesSO tagProbabilitiesSo;
    public required CardPileSO baseDeck;
    public required AnalyticsSO rewardChoices;

    /// <summary>The trader's visit, for a shelf that must come back as it was after a quit.</summary>
    public ShopVisitSO? visit;

    private readonly List<ICard> _watched = [];

    /// <param name="enemyLevel">Has no say: the rules are chosen once, when the shelf starts.</param>
    public void RerollCards(int enemyLevel = 0)
    {
        CardGenerator.GenerateCards(
            cardDatabase.allItems,
            Slots(),
            cardGenerationRulesSo ?? throw new InvalidOperationException($"{SceneObject} has no rules to draw by."),
            [.. baseDeck.cards.Select(card => card.cardSo)],
            tagProbabilitiesSo);
        Stocked();
    }

    protected override void OnStart()
    {
        rewardChoices.data[ChoicesField] = "";
        cardGenerationRulesSo = ChooseRules();
        if (visit?.Shelf() is { } kept)
        {
            foreach (var (slot, card) in Slots().Zip(kept))
            {
                ((Component)slot).SceneObject.SetActive(card is not null);
                if (card is not null)
                {
                    slot.SetCard(card, showUpgradeSample: false);
                }
            }

            Stocked();
        }
        else
        {
            RerollCards();
        }
    }

    protected override void OnDisable() => Unwatch();

    private List<ICardData> Slots() =>
        [.. SceneObject.Children.Select(child => child.Find<ICardData>()).OfType<ICardData>()];

    private List<ICard?> Offered() =>
        [.. Slots().Select(slot => ((Component)slot).SceneObject.IsActive ? slot.Card : null)];

    private void Stocked()
    {
        rewardChoices.Append(ChoicesField, Offered().OfType<ICard>().MakeString());
        KeepShelf();
    }

    // A sale raises the price of the card sold, and the visit keeps the new price.
    private void KeepShelf()
    {
        if (visit is null)
        {
            return;
        }

        Unwatch();
        var offered = Offered();
        _watched.AddRange(offered.OfType<ICard>());
        _watched.ForEach(card => card.OnCardPriceChanged += KeepShelf);
        visit.KeepShelf(offered);
    }

    private void Unwatch()
    {
        _watched.ForEach(card => card.OnCardPriceChanged -= KeepShelf);
        _watched.Clear();
    }

    private CardGenerationRulesSO? ChooseRules() =>
        isAdventure.Value ? adventurePlan.CurrentAdventure.cardGenerationRules
        : !isBattleReward ? cardGenerationRulesSo
        : enemyLevelSO.Value switch
        {
            0 => normalProbabilities,
            1 => eliteProbabilities,
            2 => bossProbabilities,
            _ => null,
        };
}
