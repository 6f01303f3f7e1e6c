/*
 * Launches card effects against small, known piles and checks where the cards end up, what they
 * cost and what they say. The table test runs one entry directly and compares pile sizes; the
 * other tests build a card from entries, play it and look at its state. Effects finish later than
 * they start, so results are read after Land or Play, and some tests act in between on purpose.
 * Several tests call ResetCardToPermanentState to stand for the end of a battle.
 */
using Tessivan.Content;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.CardActions;
using Tessivan.Game.CardManagement.Piles;
using static Tessivan.Content.Cards.Entries;

namespace Tessivan.Game.Tests.CardManagement;

/// <summary>The effects that move, copy and improve cards.</summary>
public sealed class CardEffectTests : CardTest
{
    // Hand, draw pile, discard pile, exhaust pile and deck; they start at 3 2 2 0 3.
    private static readonly Dictionary<string, (Func<CardAction> Entry, string Sizes)> Table = new()
    {
        ["draw"] = (() => Draw(3), "6 1 0 0 3"),
        ["discard hand"] = (DiscardHand, "0 2 5 0 3"),
        ["exhaust hand"] = (ExhaustHand, "0 2 2 3 3"),
        ["discard this"] = (DiscardThis, "2 2 3 0 3"),
        ["exhaust this"] = (ExhaustThis, "2 2 2 1 3"),
        ["still counting"] = (() => ExhaustAfter(2), "3 2 2 0 3"),
        ["worn out"] = (() => ExhaustAfter(1), "2 2 2 1 3"),
        ["broken"] = (() => DestroyAfter(1), "2 2 2 1 2"),
        ["play top"] = (PlayTop, "3 1 3 0 3"),
        ["remove curses"] = (RemoveCurses, "2 1 1 1 3"),
        ["add to discards"] = (() => AddCard(Assets.Curses.Rubble, Piles.Discard, 2), "3 2 4 0 3"),
        ["add to deck"] = (() => AddCard(Assets.Curses.Rubble, Piles.Deck), "3 3 2 0 4"),
        ["overfill hand"] = (() => AddCard(Assets.Curses.Rubble, Piles.Hand, 9), "10 2 2 0 3"),
        ["copy this"] = (() => CopyThis(Piles.Draw), "3 3 2 0 3"),
        ["copy picked"] = (() => CopyPicked(Piles.Hand, 2), "5 2 2 0 3"),
        ["discard picked"] = (() => DiscardPicked(2), "1 2 4 0 3"),
        ["exhaust more than held"] = (() => ExhaustPicked(5), "0 2 2 3 3"),
        ["upgrade picked"] = (() => UpgradePicked(1), "3 2 2 0 3"),
        ["upgrade all for the run"] = (() => UpgradePickedForRun(9), "3 2 2 0 3"),
        ["cheapen picked"] = (() => CheapenPicked(1), "3 2 2 0 3"),
        ["cheapen this"] = (() => CheapenThisForRun(1), "3 2 2 0 3"),
        ["retrieve"] = (() => Retrieve(Piles.Discard), "3 2 2 0 3"),
        ["retrieve from nothing"] = (() => Retrieve(Piles.Exhaust), "3 2 2 0 3"),
    };

    /// <summary>
    /// Only the names are theory data; the test looks the entry up by name and builds it when it
    /// runs.
    /// </summary>
    public static TheoryData<string> Rows => [.. Table.Keys];

    /// <summary>
    /// Some sizes need tracing. Drawing 3 takes both cards of the draw pile, turns the 2 discards
    /// into a new one and takes 1 more: 6 1 0. Overfilling stops at 10 cards in hand. A card added
    /// to the deck joins the draw pile too. Removing curses takes one Rubble from each of three
    /// piles, yet only one reaches the exhaust pile.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rows))]
    public void MovesCardsAndReportsBackOnce(string row)
    {
        // This first card is the one that effects on "this" act upon.
        var card = Hold();
        Hold();
        Hold(Assets.Curses.Rubble);
        Piles.Draw.AddCards(Assets.Cards.Named("Brace", "Rubble").ToCards());
        Piles.Discard.AddCards(Assets.Cards.Named("Brace", "Rubble").ToCards());

        var reports = 0;
        Table[row].Entry().Launch(card, null, Player, 0, () => reports++);
        // Effects that need a choice wait here and must not report before the last pick. The count
        // must reach 0 even when 5 are asked of a hand of 3, or GetCard(0) would meet an empty
        // hand.
        while (Piles.CardsToPick.Value > 0)
        {
            Assert.Equal(0, reports);
            Release(Piles.Hand.GetCard(0));
        }

        Land();
        CardPileSO[] piles = [Piles.Hand, Piles.Draw, Piles.Discard, Piles.Exhaust, Piles.Deck];
        Assert.Equal(Table[row].Sizes, string.Join(' ', piles.Select(pile => pile.cards.Count)));
        // Reporting twice would be as wrong as not at all, even for effects that found nothing to
        // do.
        Assert.Equal(1, reports);
    }

    [Fact]
    public void OnlyImprovementsForTheRunOutliveTheBattle()
    {
        var passing = Hold(Asset([UpgradeThis()], cost: 0));
        var lasting = Hold(Asset([UpgradeThisForRun(), CheapenThisForRun(1)], cost: 2));
        var cheapened = Hold(Asset([], cost: 3));
        // The first Play of the cheapened card answers the pick and takes its cost from 3 to 1;
        // the second really plays it at that cost.
        Array.ForEach([passing, lasting, Hold(Asset([CheapenPicked(2)], cost: 0)), cheapened, cheapened], Play);
        Assert.Equal((1, 1), (passing.Upgrades, cheapened.EnergyCost));

        // The reset undoes the battle's upgrade and discount, while the lasting card keeps its
        // upgrade and its cost of 2 - 1 = 1.
        Piles.Deck.cards.ForEach(card => card.ResetCardToPermanentState());
        Assert.Equal((0, 3), (passing.Upgrades, cheapened.EnergyCost));
        Assert.Equal((1, 1), (lasting.Upgrades, lasting.EnergyCost));
    }

    /// <summary>
    /// The count shown runs 2, 1, then back to 3 as the third play deals its 10 damage.
    /// DiscardAction.None lets the same card be played again without fetching it.
    /// </summary>
    [Fact]
    public void AFuseFiresOnEveryThirdPlayAndSaysHowManyAreLeft()
    {
        var card = Hold(Asset([Fuse(10, up: 0, plays: 3)], cost: 0, CardSO.DiscardAction.None));
        foreach (var (left, health) in new[] { (2, 100), (1, 100), (3, 90), (2, 90) })
        {
            Play(card);
            Assert.Contains(left == 1 ? "in 1 play." : $"in {left} plays.", Plain(FaceOf(card).descriptionText.Text));
            Assert.Equal(health, HealthOf(Bystander).Value);
        }
    }

    /// <summary>
    /// Three releases with no landing between them leave the counter at 2 and deal nothing. The
    /// next full play is the one that fires and sets it back to 0.
    /// </summary>
    [Fact]
    public void PlaysMadeBeforeTheShowcasesEndCountNoFurtherThanTheLastStep()
    {
        var card = Hold(Asset([Fuse(10, up: 0, plays: 3)], cost: 0, CardSO.DiscardAction.None));
        for (var i = 0; i < 3; i++)
        {
            Release(card);
        }

        Land();
        Assert.Equal((2, 100f), (card.Counter, HealthOf(Bystander).Value));
        Play(card);
        Assert.Equal((0, 90f), (card.Counter, HealthOf(Bystander).Value));
    }

    /// <summary>
    /// The first card added is the top one. Armour of 7 rather than 50 shows that the effect holds
    /// on to the card it drew instead of looking for the newest in hand.
    /// </summary>
    [Fact]
    public void PlayTopPlaysTheCardItDrewEvenWhenAnotherIsDrawnBeforeItLands()
    {
        var (drawn, later) = (new Card(Asset([Armor(7)])), new Card(Asset([Armor(50)])));
        Piles.Draw.AddCards([drawn, later]);
        PlayTop().Launch(null, null, Player, 0, null);
        Drawer.Draw(1);
        Land();
        Assert.Equal(7, ArmorOf(Player).Value);
        Assert.Equal([drawn], Piles.Discard.cards);
        Assert.Equal([later], Piles.Hand.cards);
    }

    /// <summary>
    /// The counter survives the reset, so one use out of three leaves "after 2 uses" in the text.
    /// </summary>
    [Fact]
    public void AWearingCardCarriesItsUsesIntoTheNextBattleAndSaysSo()
    {
        var card = Hold(Asset([Armor(4), ExhaustAfter(3)]));
        Play(card);

        // As the next battle deals the deck afresh.
        card.ResetCardToPermanentState();
        Assert.Equal((1, "Gain 4 armour. Exhausts after 2 uses."), (card.Counter, Plain(card.GetDescription(null))));
    }

    /// <summary>
    /// Wearing out stops the entries behind it, so Armor(100) never runs. Back in hand the card
    /// gives its 4 once more: 4 + 4 = 8.
    /// </summary>
    [Fact]
    public void AWornOutCardFetchedBackWorksAgain()
    {
        var card = Hold(Asset([Armor(4), ExhaustAfter(1), Armor(100)]));
        Play(card);
        Drawer.PlaceCardInHand(card);
        Play(card);
        Assert.Equal(8, ArmorOf(Player).Value);
    }

    /// <summary>
    /// Being put back in hand from the exhaust pile changes the card's own discard action, and the
    /// reset restores it.
    /// </summary>
    [Fact]
    public void ACardFetchedFromTheExhaustPileExhaustsAgainOnlyInThatBattle()
    {
        var card = Hold();
        Drawer.ExhaustSpecificCard(card, processExhaust: false);
        Drawer.PlaceCardInHand(card);
        Assert.Equal(CardSO.DiscardAction.Exhaust, card.DiscardAction);

        card.ResetCardToPermanentState();
        Assert.Equal(CardSO.DiscardAction.Discard, card.DiscardAction);
    }

    /// <summary>
    /// Retrieve stands before the last entry, so the request can become pointless after it was
    /// made. In the losing-cards case RemoveCurses takes the Rubble, the one card placed in the
    /// pile. The pending count must then be 0, or the game would go on waiting for a choice.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NoViewerOpensOnceTheBattleIsWonOrItsCardsAreGone(bool won)
    {
        Piles.Discard.AddCard(new Card(Assets.Curses.Rubble));
        Piles.DeckDisplay.OnEventRaised += () => Assert.Fail("The viewer opened.");
        Play(Hold(Asset([won ? DamageAll(100) : Armor(1), Retrieve(Piles.Discard), won ? Settle() : RemoveCurses()])));
        Assert.Equal(0, Piles.CardsToRetrieve.Value);
    }

    /// <summary>
    /// The cards go in unsorted, so the order comes from the request. Both retrieving entries feed
    /// one pending count, which ends at 2.
    /// </summary>
    [Fact]
    public void RetrievalOpensTheViewerOnThePileSortedByName()
    {
        Piles.Discard.AddCards(Assets.Cards.Named("Wedge", "Belay", "Duck").ToCards());
        Play(Hold(Asset([Retrieve(Piles.Discard), DiscardToTop()])));

        var request = Piles.DeckDisplay.GetParam<DeckDisplayParams>();
        Assert.Equal(["Belay", "Duck", "Wedge"], request.Cards.Select(card => card.Name));
        Assert.Equal((CardButtonType.RetrieveToTopOfDeck, 2), (request.ActionType, Piles.CardsToRetrieve.Value));
    }
}
