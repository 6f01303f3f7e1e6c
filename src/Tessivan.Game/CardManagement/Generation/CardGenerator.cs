using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Game.CardManagement.CardActions;
using Tessivan.Game.CardManagement.Views;

namespace Tessivan.Game.CardManagement.Generation;

/// <summary>Draws card offers: first a tier by its weight, then a card, favouring what suits the deck.</summary>
public static class CardGenerator
{
    private const int OwnedCardWeight = 1;
    private const int NewCardWeight = 4;
    private const int LeapDaySeeds = 1_000_000_000;

    /// <summary>Shows a different card in each slot. A slot that the rules cannot fill is hidden.</summary>
    public static void GenerateCards(
        IReadOnlyList<CardSO> cardDatabase,
        IReadOnlyList<ICardData> cardSlots,
        CardGenerationRulesSO filter,
        IReadOnlyCollection<CardSO> cardsInDeck,
        TagProbabilitiesSO tagProbabilitiesSo)
    {
        var offers = Offers(cardDatabase, filter, cardSlots.Count, cardsInDeck, tagProbabilitiesSo);
        foreach (var (slot, card) in cardSlots.Zip(offers))
        {
            (slot as Component)?.SceneObject.SetActive(card is not null);
            if (card is not null)
            {
                slot.SetCard(card, showUpgradeSample: false);
            }
        }
    }

    /// <summary>Seeds the game's generator from today's date, or a positive custom seed, and draws the cards.</summary>
    public static List<ICard> GenerateDailyCards(
        IReadOnlyList<CardSO> cardDatabase,
        CardGenerationRulesSO generationRules,
        int amount,
        TagProbabilitiesSO tagProbabilitiesSo,
        int customSeed)
    {
        Host.Random.Reseed(customSeed > 0 ? customSeed : DailySeed(Host.Time.Now));
        return [.. Offers(cardDatabase, generationRules, amount, [], tagProbabilitiesSo).OfType<ICard>()];
    }

    /// <summary>The seed of a day's cards, which no other day shares.</summary>
    public static int DailySeed(DateTime day)
    {
        // Counting 365 days a year gives a leap year's last day the seed of the next New Year's Day. It takes one
        // beyond those of all other days instead, and every other day keeps the cards it always had.
        var seed = day.DayOfYear + (365 * day.Year) - 730000;
        return day.DayOfYear == 366 ? LeapDaySeeds + day.Year : seed;
    }

    /// <summary>A card that has not been offered yet, or none when the rules can supply no more.</summary>
    public static Card? GetRandomCard(
        IReadOnlyList<CardSO> cardDatabase,
        CardGenerationRulesSO generationRules,
        List<CardSO> alreadySeenCards,
        IReadOnlyCollection<CardSO> cardsInDeck,
        TagProbabilitiesSO tagProbabilitiesSo,
        BaseCardAction? guaranteedCardAction)
    {
        var candidates =
            PickTierAndGetPotentialCards(cardDatabase, generationRules, alreadySeenCards, guaranteedCardAction);
        var weights = GenerateWeights(candidates, cardsInDeck, tagProbabilitiesSo);
        if (GetRandomCardUsingWeights(candidates, weights) is not { } asset)
        {
            Log.Warning($"The card rules {generationRules.Name} can supply no more cards.");
            return null;
        }

        alreadySeenCards.Add(asset);
        return new Card(asset);
    }

    /// <summary>The candidates of one tier, drawn among the tiers that have any.</summary>
    public static List<CardSO> PickTierAndGetPotentialCards(
        IReadOnlyList<CardSO> cardDatabase,
        CardGenerationRulesSO generationRules,
        List<CardSO> alreadySeenCards,
        BaseCardAction? guaranteedCardAction)
    {
        // Plain loops: this runs for every slot of every shelf, over the whole database.
        List<CardSO> candidates = [];
        foreach (var card in cardDatabase)
        {
            if (!card.isTest && !alreadySeenCards.Contains(card)
                && (guaranteedCardAction is null || TessivanHelpers.CardHasBaseAction(card, guaranteedCardAction))
                && PassesAll(generationRules.filters, card))
            {
                candidates.Add(card);
            }
        }

        var stocked = Array.FindAll(
            generationRules.cardTierProbabilities, odds => candidates.Exists(card => card.cardTierSo == odds.cardTier));
        if (GetTierFromProbabilities(stocked) is not { } tier)
        {
            return [];
        }

        candidates.RemoveAll(card => card.cardTierSo != tier);
        return candidates;
    }

    public static CardTierSO? GetTierFromProbabilities(CardTierProbability[] cardTierProbabilities) =>
        DrawByWeight([.. cardTierProbabilities.Select(odds => (odds.cardTier, odds.probability))]);

    public static IEnumerable<int> GenerateWeights(
        IReadOnlyList<CardSO> potentialCards,
        IReadOnlyCollection<CardSO> cardsInDeck,
        TagProbabilitiesSO tagProbabilities)
    {
        var tagWeights = TagWeights(cardsInDeck, tagProbabilities);
        return potentialCards.Select(card =>
            cardsInDeck.Contains(card) ? OwnedCardWeight : (int)(GetCardWeight(card, tagWeights) * NewCardWeight));
    }

    public static float GetCardWeight(CardSO card, Dictionary<TagSO, float> tagWeights)
    {
        var weight = 1f;
        foreach (var (tag, multiplier) in tagWeights)
        {
            if (CardHasTag(card, tag))
            {
                weight *= multiplier;
            }
        }

        return weight;
    }

    /// <summary>One candidate by weight, or evenly when they all weigh nothing.</summary>
    public static CardSO? GetRandomCardUsingWeights(IReadOnlyList<CardSO> potentialCards, IEnumerable<int> weights) =>
        potentialCards.Count == 0
            ? null
            : DrawByWeight([.. potentialCards.Zip(weights)]) ?? Host.Random.Pick(potentialCards);

    public static bool CardHasTag(CardSO card, TagSO tag) =>
        card.tags.Contains(tag) || AnyHasTag(card.useModifiers, tag) || AnyHasTag(card.exhaustModifiers, tag)
        || AnyHasTag(card.drawModifiers, tag) || AnyHasTag(card.discardModifiers, tag);

    public static bool CardHasBaseAction<T>(CardSO card) => card.AllEntries.Any(entry => entry.action is T);

    private static List<Card?> Offers(
        IReadOnlyList<CardSO> cardDatabase,
        CardGenerationRulesSO rules,
        int count,
        IReadOnlyCollection<CardSO> cardsInDeck,
        TagProbabilitiesSO tagRules)
    {
        List<CardSO> offered = [];
        return
        [
            .. Enumerable.Range(0, Math.Max(0, count)).Select(slot => GetRandomCard(
                cardDatabase, rules, offered, cardsInDeck, tagRules, rules.guaranteedCards.ElementAtOrDefault(slot))),
        ];
    }

    // A rule fires for the first deck card that matches it, once for each of its tags that this card has.
    private static Dictionary<TagSO, float> TagWeights(IReadOnlyCollection<CardSO> deck, TagProbabilitiesSO tagRules)
    {
        Dictionary<TagSO, float> weights = [];
        foreach (var rule in tagRules.tagProbabilities)
        {
            var matches = deck.Select(card => rule.ifThisTag.Count(tag => CardHasTag(card, tag)))
                .FirstOrDefault(count => count > 0);
            foreach (var tag in Enumerable.Repeat(rule.thenThisTag, matches).SelectMany(tags => tags))
            {
                weights[tag] = weights.GetValueOrDefault(tag, 1f) * rule.probabilityMultiplier;
            }
        }

        return weights;
    }

    private static bool PassesAll(List<CardFilterSO> filters, CardSO card)
    {
        foreach (var filter in filters)
        {
            if (!filter.CardIsValid(card))
            {
                return false;
            }
        }

        return true;
    }

    private static bool AnyHasTag(List<CardAction> entries, TagSO tag)
    {
        foreach (var entry in entries)
        {
            if (entry.action.tags.Contains(tag))
            {
                return true;
            }
        }

        return false;
    }

    private static T? DrawByWeight<T>(List<(T Item, int Weight)> choices)
        where T : class
    {
        var roll = Host.Random.Range(0, choices.Sum(choice => choice.Weight));
        return choices.Find(choice => (roll -= choice.Weight) < 0).Item;
    }
}
