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

    /// <param name="enemyLevel">Has no say: the rules are chosen once, when the shelf starts.</param>
    public void RerollCards(int enemyLevel = 0)
    {
        List<ICardData> slots = [.. SceneObject.Children.Select(child => child.Find<ICardData>()).OfType<ICardData>()];
        CardGenerator.GenerateCards(
            cardDatabase.allItems,
            slots,
            cardGenerationRulesSo ?? throw new InvalidOperationException($"{SceneObject} has no rules to draw by."),
            [.. baseDeck.cards.Select(card => card.cardSo)],
            tagProbabilitiesSo);

        var offered = SceneObject.Children.Where(child => child.IsActive)
            .Select(child => child.Find<ICardData>()?.Card);
        rewardChoices.Append(ChoicesField, offered.OfType<ICard>().MakeString());
    }

    protected override void OnStart()
    {
        rewardChoices.data[ChoicesField] = "";
        cardGenerationRulesSo = ChooseRules();
        RerollCards();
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
