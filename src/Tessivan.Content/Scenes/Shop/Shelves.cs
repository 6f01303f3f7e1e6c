/*
 * Builds two shelves on one base: a few reward cards without prices, and a longer row for sale
 * with tags and ledges. Shelf supplies the grid that fits the cells and the CardShelf that holds
 * the generation rules, and the callers add the card slots. ShopScene sets the CardShelf's visit
 * after building the shelf.
 */
using Tessivan.Content.Art;
using Tessivan.Content.Scenes.CardViews;
using Tessivan.Content.Widgets;
using Tessivan.Content.Widgets.Behaviours;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Game.Run.Rewards;
using Tessivan.Game.Run.Shop;

namespace Tessivan.Content.Scenes.Shop;

/// <summary>Rows of generated cards. Each fits its cards into whatever room it is given.</summary>
public static class Shelves
{
    private const int RewardChoices = 3;
    private const int CardsForSale = 5;
    private const float Gap = 44;
    /// <summary>
    /// The gap is part of the cell, so neighbouring cards stand 44 apart before the grid scales
    /// them.
    /// </summary>
    private const float CellWidth = CardFace.Width + Gap;

    /// <summary>The cards of which the winner of a battle may take one.</summary>
    public static SceneObject Rewards() => Shelf("Reward Shelf", isBattleReward: true, footer: 0)
        .With(new RewardShelfKeeper { pendingRewards = Assets.Rewards.Pending, rewardChoices = Assets.Flow.Choices })
        .WithChildren(
            Enumerable.Range(1, RewardChoices).Select(slot => Offers.Reward($"Reward {slot}").WithNewBanner()));

    /// <summary>
    /// The footer reserves the tag's 72 under the cards; the reward shelf passes 0, as its cards
    /// carry no tag.
    /// </summary>
    public static SceneObject ForSale() => Shelf("Shelf", isBattleReward: false, PriceTag.Height).WithChildren(
        Enumerable.Range(1, CardsForSale).Select(slot => OnLedge(Offers.ForSale($"Offer {slot}").WithNewBanner())));

    private static SceneObject Shelf(string name, bool isBattleReward, float footer) =>
        new SceneObject(name).Stretch().With(
            new FittedGrid { cell = new(CellWidth, CardFace.Height + Gap), maxScale = 1.6f, footer = footer },
            new CardShelf
            {
                cardDatabase = Assets.Cards.Database,
                isBattleReward = isBattleReward,
                isAdventure = Assets.Run.IsAdventure,
                adventurePlan = Assets.Adventures.Plan,
                cardGenerationRulesSo = Assets.Offers.Shop,
                enemyLevelSO = Assets.Run.EnemyLevel,
                bossProbabilities = Assets.Offers.BossReward,
                eliteProbabilities = Assets.Offers.EliteReward,
                normalProbabilities = Assets.Offers.NormalReward,
                tagProbabilitiesSo = Assets.Tags.Rules,
                baseDeck = Assets.Piles.Deck,
                rewardChoices = Assets.Flow.Choices,
            });

    // As wide as a cell, so that the ledges of a row join into one plank.
    private static SceneObject OnLedge(SceneObject card)
    {
        // The extra 1 makes neighbouring ledges overlap slightly, so that no seam shows between
        // them.
        var ledge = Panels.Cut("Ledge", Palette.Wood.Darker(), radius: 0)
            .Sized(CellWidth + 1, 52)
            .At(Anchor.Bottom, 0, -16)
            .WithChildren(Panels.Cut("Ledge Top", Palette.Wood, radius: 0).Docked(Anchor.Top, 22));
        card.WithChildren(ledge);
        // Moves the ledge behind the card's face and price tag. This has to follow WithChildren,
        // which adds it after them.
        ledge.SiblingIndex = 0;
        return card;
    }
}
