/*
 * Checks how cards are chosen for offers: by tier odds, tag rules, filters, guaranteed effects and
 * seeds. Some tests compare the chosen cards with the rules, over many draws or over the whole
 * card list. Others fix the seed and demand the same cards again, which ties them to the order in
 * which the generator uses random numbers.
 */
using Tessivan.Content;
using Tessivan.Content.Cards;
using Tessivan.Engine.Hosting;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Generation;
using Tessivan.Game.Tests.Foundation;

namespace Tessivan.Game.Tests.CardManagement;

public sealed class GenerationTests : GameTest
{
    private static CardSO[] AllCards => Assets.Cards.Database.allItems;

    [Fact]
    public void TiersAreDrawnByTheirWeights()
    {
        // The weights add up to 100, so 4000 draws give about 40 per point, and the bounds allow a
        // fifth either way: 2240 to 3360 for common. For fabled both bounds are 0, so a single one
        // fails the test.
        var odds = CardOffers.Odds("odds", common: 70, uncommon: 25, rare: 5, fabled: 0).cardTierProbabilities;
        var drawn = Enumerable.Range(0, 4000).Select(_ => CardGenerator.GetTierFromProbabilities(odds)).ToList();
        Assert.All(odds, tier => Assert.InRange(
            drawn.Count(each => each == tier.cardTier), tier.probability * 32, tier.probability * 48));
    }

    [Fact]
    public void TagRulesFireOnceForTheFirstMatchingCard()
    {
        var (tags, cards) = (Assets.Tags, Assets.Cards);
        var rules = new TagProbabilitiesSO
        {
            tagProbabilities =
            [
                new([tags.Strength, tags.ManyHits], [tags.Poison], 2f),
                new([tags.Strength], [tags.Rot], 0.2f),
                new([tags.Burn], [tags.Armor], 9f),
            ],
        };
        // The deck decides which rules apply. The result holds one weight per candidate in the
        // order given: BadAir 16, Mildew 0, Duck 4 and WideArc 1, which the deck already holds.
        var deck = cards.Named("ChiselWork", "WideArc");
        Assert.Equal(
            [16, 0, 4, 1],
            CardGenerator.GenerateWeights(cards.Named("BadAir", "Mildew", "Duck", "WideArc"), deck, rules));
    }

    [Fact]
    public void GenerationEndsWhenTheRulesRunDryAndSurvivesZeroWeights()
    {
        var rules = CardOffers.Odds("dear", common: 0, uncommon: 0, rare: 1, fabled: 0);
        var above = CardFilterCardCostMeetsMathRule.MathRule.GreaterThan;
        rules.filters = [new CardFilterCardCostMeetsMathRule { rule = above, value = 1 }];
        // Asks for 50 cards although only rare ones costing more than 1 are allowed. The list must
        // end once these are used up, neither looping on nor filling up with other cards.
        var offered = CardGenerator.GenerateDailyCards(AllCards, rules, 50, Assets.Tags.Rules, 1);
        Assert.Equal(
            AllCards.Where(card => card.cardCost > 1 && card.cardTierSo == Assets.Tiers.Rare).ToHashSet(),
            offered.Select(card => card.cardSo).ToHashSet());
        // With all weights at zero there is nothing to weigh by, yet a card must still come back.
        Assert.NotNull(CardGenerator.GetRandomCardUsingWeights(AllCards[..2], [0, 0]));
    }

    [Fact]
    public void TheDateAloneDecidesTheDailyCards()
    {
        // Seed 0 stands for the current date: it gives the same cards as the seed worked out from
        // the date below, whatever the state of the host's random numbers. Any other seed is used
        // as it is.
        var today = Daily(0);
        Host.Random.Reseed(77);
        Assert.Equal(today, Daily(0));
        Assert.Equal(today, Daily(Host.Time.Now.DayOfYear + 365 * Host.Time.Now.Year - 730000));
        Assert.NotEqual(today, Daily(42));
        Assert.Equal(6, today.Distinct().Count());
        Assert.True(TessivanHelpers.CardHasBaseAction(today[1], Assets.Effects.Armor));

        static List<CardSO> Daily(int seed) =>
            CardGenerator.GenerateDailyCards(AllCards, Assets.Offers.Daily, 6, Assets.Tags.Rules, seed)
                .ConvertAll(card => card.cardSo);
    }

    [Fact]
    public void EveryDayHasItsOwnSeedAndOnlyALeapYearsLastDayChangedIt()
    {
        var days = Enumerable.Range(0, 365 * 101).Select(day => new DateTime(2000, 1, 1).AddDays(day)).ToList();
        // The plain formula gives 31 December 2000 the value 366 + 0 and 1 January 2001 the value
        // 1 + 365, the same seed for two days. DailySeed may differ from it only on such last days
        // of leap years, so other days keep their cards.
        var changed = days.Where(day => CardGenerator.DailySeed(day) != day.DayOfYear + (365 * day.Year) - 730000);

        Assert.Equal(days.Count, days.Select(CardGenerator.DailySeed).Distinct().Count());
        Assert.Equal(days.Where(day => day is { Month: 12, Day: 31 } && DateTime.IsLeapYear(day.Year)), changed);
    }

    [Fact]
    public void AnAdventureWithholdsWhatItHasNotBroughtIn()
    {
        var rules = CardOffers.ForAdventure("early", triggers: false, Assets.Stats.Poison);
        rules.filters.Add(CardOffers.FixedCostsOnly());
        // Asks for as many cards as exist, so a withheld card is not missing just because few were
        // drawn. The check for Rot shows that cards with a related tag still come through.
        var offered = CardGenerator.GenerateDailyCards(AllCards, rules, AllCards.Length, Assets.Tags.Rules, 1);
        Assert.Contains(offered, card => card.cardSo.tags.Contains(Assets.Tags.Rot));
        Assert.DoesNotContain(offered, card => card.cardSo.tags.Contains(Assets.Tags.Poison));
        Assert.DoesNotContain(offered, card => card.EnergyCost < 0);
        Assert.DoesNotContain(offered, card => card.hasDrawEffect || card.hasDiscardEffect || card.hasExhaustEffect);
    }

    [Fact]
    public void ASeedAlwaysOffersTheSameCards()
    {
        // Tag rules, a guaranteed effect and filters all take part; the draws must come in the same order.
        var rules = CardOffers.ForAdventure("pinned", triggers: false, Assets.Stats.Poison);
        rules.guaranteedCards = [null, Assets.Effects.Armor];
        var deck = Assets.Cards.Named("ChiselWork", "WideArc", "BadAir");
        // Reseeding comes right before the draws, so the list below depends on each random number
        // used from here on. One draw more, less or earlier in the generator changes the names.
        Host.Random.Reseed(2024);

        List<string> offered = [];
        for (var shelf = 0; shelf < 4; shelf++)
        {
            // Starts afresh for each shelf, so a card may return on a later one, as Mouldy Tarp
            // does on the third and fourth.
            List<CardSO> seen = [];
            for (var slot = 0; slot < 3; slot++)
            {
                // Only the middle slot has a guaranteed effect. Slot 0 holds null, and slot 2 lies
                // past the end of the list and also yields null.
                var card = CardGenerator.GetRandomCard(
                    AllCards, rules, seen, deck, Assets.Tags.Rules, rules.guaranteedCards.ElementAtOrDefault(slot));
                offered.Add(card?.cardSo.cardName ?? "-");
            }
        }

        Assert.Equal(
            [
                "Hammer Song", "Lantern Swing", "Salvage", "Mould Smear", "Belay", "Grit Teeth",
                "Cave Stew", "Mouldy Tarp", "Cave-In", "Long Drop", "Mouldy Tarp", "Pry Bar",
            ],
            offered);
    }
}
