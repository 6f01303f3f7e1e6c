/*
 * Runs over the whole card database instead of samples, so a newly authored card is checked
 * without a new test. One test plays the cards through their triggers in a shared battle that it
 * restores for each card; others read the rules texts at their upgrade levels and look for missing
 * words or near-duplicates. The rest check that the effect classes are used and that the starting
 * decks have the right size.
 */
using System.Text.RegularExpressions;
using Tessivan.Content;
using Tessivan.Content.Cards;
using Tessivan.Game.Battle.Buffs;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.CardActions;
using Tessivan.Game.CardManagement.CardActions.Spells;

namespace Tessivan.Game.Tests.CardManagement;

/// <summary>Holds for every authored card.</summary>
public sealed class CardLibraryTests : CardTest
{
    private static CardSO[] AllCards => Assets.Cards.Database.allItems;

    [Fact]
    public void EveryTriggerOfEveryCardRunsAndIsExplained()
    {
        foreach (var asset in AllCards)
        {
            // One battle serves the whole loop, so buffs are cleared and health is raised to 900
            // to keep one card's effects from deciding the next card's run.
            Array.ForEach([Player, Monster, Bystander], entity =>
            {
                entity.Get<EntityStats>().ActiveBuffs.Clear();
                HealthOf(entity).maxLevel = HealthOf(entity).Value = 900;
            });
            Energy.Value = 3;
            Assets.Battle.TimesToPlay.Value = 1;
            Fill(Piles.Draw, 8);
            Drawer.Draw(3);
            var card = Hold(asset);
            Land();
            // Landing the draw effects may have moved the card, so it is put in hand again before
            // it is played.
            Drawer.PlaceCardInHand(card);
            Play(card);
            // A card that asks for picks stays unfinished until enough hand cards have been given
            // to it.
            while (Piles.CardsToPick.Value > 0)
            {
                Play(Piles.Hand.GetCard(0));
            }

            // A usable card whose cost is not 0 must have spent energy. That includes negative
            // costs, since only 0 is exempt.
            Assert.True(!card.hasUseEffect || card.cardSo.cardCost == 0 || Energy.Value < 3, asset.Name);

            card.OnDiscard(null, Player);
            card.OnExhaust(null, Player);
            Land();
            Drawer.DiscardHand();
            // Without this, leftover cards would pile up from one asset to the next.
            Array.ForEach([Piles.Draw, Piles.Discard], pile => pile.RemoveAll());
            Assert.DoesNotContain("", card.GetExtraDetails());
        }
    }

    /// <summary>
    /// Curses are exempt; any other card needs at least one upgrade, and every single step must
    /// alter the text, not just the last.
    /// </summary>
    [Fact]
    public void EveryUpgradeChangesWhatTheCardSays() =>
        Assert.All(AllCards.Where(asset => asset.cardTierSo != Assets.Tiers.Curse).ToCards(), card =>
        {
            Assert.True(card.Upgradeable);
            while (card.Upgradeable)
            {
                var before = card.GetDescription(null);
                card.Upgrade();
                Assert.NotEqual(before, card.GetDescription(null));
            }
        });

    /// <summary>A sentence that begins with a number lacks its verb; a bare "Deal 8" lacks its noun.</summary>
    [Fact]
    public void EverySentenceOfEveryCardHasItsVerbAndItsNoun() =>
        Assert.Empty(
            from card in AllCards.ToCards()
            from text in EveryLevel(card)
            from sentence in Regex.Split(Plain(text), @"(?<=[.:])\s+|\n")
            where Regex.IsMatch(sentence, @"^[^A-Z]|\bDeal \d+\b(?! damage|%)")
            select $"{card.Name}: {sentence}");

    /// <summary>
    /// Digits become #, so "Deal 5 damage." and "Deal 8 damage." count as the same card. The
    /// failure lists such cards joined by "=".
    /// </summary>
    [Fact]
    public void NoCardIsAnotherWithOtherNumbers() =>
        Assert.Empty(AllCards
            .GroupBy(asset => Regex.Replace(Plain(new Card(asset).GetDescription(null)), @"\d+", "#"))
            .Where(alike => alike.Count() > 1)
            .Select(alike => string.Join(" = ", alike)));

    /// <summary>
    /// Types are compared exactly, so a card that uses a subclass does not cover its base class. A
    /// new concrete action fails here until some card has it or it joins the exceptions.
    /// </summary>
    [Fact]
    public void EveryKindOfEffectIsOnSomeCard() =>
        Assert.Empty(typeof(BaseCardAction).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(BaseCardAction)) && !type.IsAbstract)
            .Except([typeof(BaseCardActionTest), typeof(BaseCardActionTick)])
            .Except(AllCards.SelectMany(card => card.AllEntries).Select(entry => entry.action.GetType())));

    [Fact]
    public void EveryStartingDeckHasTenCards() =>
        Assert.All(
            Enumerable.Range(1, 10).Select(StartingDecks.Adventure).Append(StartingDecks.FirstRun),
            deck => Assert.Equal(10, deck.Count));

    /// <summary>
    /// Upgrades the card it is given while the caller enumerates, so the card ends at its highest
    /// level. Pass a fresh card.
    /// </summary>
    private static IEnumerable<string> EveryLevel(ICard card)
    {
        yield return card.GetDescription(null);
        while (card.Upgradeable)
        {
            card.Upgrade();
            yield return card.GetDescription(null);
        }
    }
}
