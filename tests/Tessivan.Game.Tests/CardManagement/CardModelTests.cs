/*
 * Pins down the state of a single card and of the collections around it: costs at three levels,
 * upgrades, saving and loading, copies, sorting and the text on the face. A cost or upgrade may
 * last for a turn, a battle or the whole run, and the tests set these layers and check which of
 * them survive a change, a reset or a restart. Entries belong to the asset and are shared by its
 * cards, which is why several tests check that using a card leaves them alone.
 */
using Tessivan.Content;
using Tessivan.Engine.Localization;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.CardActions;
using Tessivan.Game.CardManagement.Piles;
using static Tessivan.Content.Cards.Entries;

namespace Tessivan.Game.Tests.CardManagement;

public sealed class CardModelTests : CardTest
{
    [Fact]
    public void APileComesBackFromASaveAsItWas()
    {
        var card = Hold(Assets.Cards["OldFaithful"]);
        card.PermanentUpgrade();
        card.Upgrade();
        // The costs are set from the longest lasting to the shortest, because setting a wider one
        // also changes the narrower ones.
        card.SetEnergyCostForEntireRun(2);
        card.SetEnergyCostForBattle(1);
        card.SetEnergyCostForTurn(0);
        card.Counter = 4;
        Assert.True(Piles.Deck.Save());
        // A second save with nothing changed is declined and returns false.
        Assert.False(Piles.Deck.Save());

        Game.Restart();
        // Right after a restart even a forced save is declined, and the saved card is still there
        // to be loaded.
        Assert.False(Piles.Deck.Save(forceSave: true));
        var loaded = Assert.Single(Piles.Deck.cards);
        Assert.True(loaded.IsSimilarTo(card));
        // The 2 in the name is the sum of one permanent upgrade and one for the battle.
        Assert.Equal(("Old Faithful + 2", 1, 4), (loaded.Name, loaded.PermanentUpgrades, loaded.Counter));
        Assert.Equal((0, 1, 2), (loaded.EnergyCost, loaded.GetEnergyCostForBattle(), loaded.EnergyCostPermanent));

        // Loading again must keep the same card object, or references held elsewhere would point
        // to a card no longer in the pile.
        Piles.Deck.Load();
        Assert.Same(loaded, Assert.Single(Piles.Deck.cards));
    }

    [Fact]
    public void ANewCardTakesItsCostsFromTheAssetAndACopyGetsAnIdentityOfItsOwn()
    {
        var asset = Asset([Damage(5)], cost: 2);
        Card first = new(asset), second = new(asset);
        Assert.Equal((2, 2, 2), (first.EnergyCost, first.GetEnergyCostForBattle(), first.EnergyCostPermanent));
        Assert.Equal((0, 0, -1), (first.Upgrades, first.Counter, first.handIndex));
        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", first.guid);
        Assert.NotEqual(first.guid, second.guid);
        // Two cards of one asset share their entry objects, so a change written to an entry would
        // show on both.
        Assert.Same(first.UseModifiers[0], second.UseModifiers[0]);

        first.SetEnergyCostForEntireRun(4);
        first.SetEnergyCostForTurn(1);
        first.Upgrade();
        var copy = new Card(first);
        // A copy takes over the current turn and battle costs, 1 and 4, but its run cost is the
        // asset's 2 and not the 4 set on the first card.
        Assert.Equal((1, 4, 2), (copy.EnergyCost, copy.GetEnergyCostForBattle(), copy.EnergyCostPermanent));
        Assert.Equal(1, copy.Upgrades);
        Assert.False(copy.IsSimilarTo(first));
        Assert.False(copy.IsSimilarTo(null));
    }

    /// <summary>
    /// A change for the run shifts the battle and turn costs by the same amount, not below 0: from
    /// 2 3 0, a run cost of 1 gives 3 - 1 = 2 and leaves the turn at 0. A battle cost replaces the
    /// turn cost. The last column counts announcements: none when nothing changes, and one even
    /// when several costs do.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 0, "run 1", "1 2 0", 1)]
    [InlineData(-1, -1, -1, "run -1", "-1 0 0", 1)]
    [InlineData(2, 1, 1, "battle 1", "2 1 1", 0)]
    [InlineData(2, 1, 1, "battle 3", "2 3 3", 1)]
    [InlineData(2, 3, 0, "turn 0", "2 3 0", 0)]
    [InlineData(2, 3, 0, "end of turn", "2 3 3", 1)]
    [InlineData(1, 3, 0, "reset", "1 1 1", 1)]
    public void CostsChangeForATurnABattleOrTheRun(
        int run, int battle, int turn, string change, string costs, int announced)
    {
        var card = new Card(Asset([], cost: run));
        card.SetEnergyCostForBattle(battle);
        card.SetEnergyCostForTurn(turn);
        var changes = 0;
        card.OnEnergyCostChanged += () => changes++;

        // The first word picks the change and the last is its amount; "end of turn" and "reset"
        // have no number and get an unused 0.
        var (what, amount) = (change.Split(' ')[0], int.TryParse(change.Split(' ')[^1], out var n) ? n : 0);
        Action apply = what switch
        {
            "run" => () => card.SetEnergyCostForEntireRun(amount),
            "battle" => () => card.SetEnergyCostForBattle(amount),
            "turn" => () => card.SetEnergyCostForTurn(amount),
            "end" => card.RemoveTurnEffects,
            _ => card.ResetCardToPermanentState,
        };
        apply();
        Assert.Equal(costs, $"{card.EnergyCostPermanent} {card.GetEnergyCostForBattle()} {card.EnergyCost}");
        Assert.Equal(announced, changes);
        // A turn cost equal to the battle cost does not count as specific to the turn.
        Assert.Equal(card.EnergyCost != card.GetEnergyCostForBattle(), card.HasTurnSpecificCost);
    }

    /// <summary>
    /// The sample asset allows two upgrades, so the third call does nothing and is not announced. A
    /// permanent upgrade at the limit still makes one of the two permanent. The reset then drops to
    /// that one and announces it, the third announcement.
    /// </summary>
    [Fact]
    public void UpgradesStopAtTheMostTheAssetAllows()
    {
        var card = new Card(Asset([]));
        var announced = 0;
        card.OnCardUpgraded += () => announced++;
        for (var i = 0; i < 3; i++)
        {
            card.Upgrade();
        }

        card.PermanentUpgrade();
        Assert.Equal((2, 1, 2, 0), (card.Upgrades, card.PermanentUpgrades, announced, card.UpgradesLeft));
        Assert.False(card.Upgradeable);
        Assert.Equal("Sample + 2", card.Name);

        card.ResetCardToPermanentState();
        Assert.Equal(("Sample + 1", 3), (card.Name, announced));
    }

    /// <summary>
    /// Exhausting alone makes a card usable. The most demanding entry decides the aim wherever it
    /// stands: one that needs a chosen enemy beats one that hits all, which beats one for the
    /// player.
    /// </summary>
    [Theory]
    [InlineData(CardSO.DiscardAction.Exhaust, "", true, TargetType.Self)]
    [InlineData(CardSO.DiscardAction.None, "", false, TargetType.Self)]
    [InlineData(CardSO.DiscardAction.None, "armour all", true, TargetType.AllEnemies)]
    [InlineData(CardSO.DiscardAction.None, "all hit armour", true, TargetType.OneEnemy)]
    public void WhatACardAimsAtFollowsItsUseEntries(
        CardSO.DiscardAction after, string entries, bool usable, TargetType aim)
    {
        Dictionary<string, CardAction> kinds = new()
        {
            ["armour"] = Armor(1),
            ["all"] = DamageAll(1),
            ["hit"] = Damage(1),
        };
        // Dropping empty parts turns "" into no entries; otherwise the lookup would fail on an
        // empty key.
        var use = entries.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(kind => kinds[kind]).ToList();
        var card = new Card(Asset(use, after: after));
        Assert.Equal((usable, aim), (card.hasUseEffect, card.useTargetType));
    }

    /// <summary>
    /// The same entries serve for use and draw. Using the card gives 1 armour, then ExhaustAfter
    /// makes it inert and the 10 is skipped. Drawing it runs them in full: 1 + 1 + 10 = 12.
    /// </summary>
    [Fact]
    public void AnInertCardLaunchesNoMoreUseEntriesButStillItsTriggers()
    {
        var card = Hold(Asset([Armor(1), ExhaustAfter(1), Armor(10)]));
        card.DrawModifiers = card.UseModifiers;
        card.OnUse(null, Player);
        Land();
        Assert.Equal((1, true), (ArmorOf(Player).Value, card.IsInert));

        card.OnDraw(null, Player);
        Land();
        Assert.Equal(12, ArmorOf(Player).Value);
    }

    /// <summary>
    /// Truncation goes towards zero: 3 + 1.5 = 4.5 becomes 4, and -3 + 0.5 = -2.5 becomes -2, not
    /// -3.
    /// </summary>
    [Theory]
    [InlineData(3, 1.5f, 1, 4)]
    [InlineData(-3, 0.5f, 1, -2)]
    [InlineData(6, 3f, 0, 6)]
    public void AnUpgradeAddsItsShareToTheValueTruncated(int baseValue, float perUpgrade, int upgrades, int value)
    {
        var entry = new CardAction
        {
            action = Assets.Effects.LoseHealth,
            baseValue = baseValue,
            upgradeMult = perUpgrade,
        };
        var numbers = entry.GetRelevantParams();
        numbers.Upgrade(upgrades);
        Assert.Equal(value, numbers.value);
        // The upgrade works on separate numbers; the shared entry must keep its base value.
        Assert.Equal(baseValue, entry.GetValue(Player));
    }

    /// <summary>
    /// A bad id on either side of the range falls back to item 0 and logs one error instead of
    /// failing the load.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(5000)]
    public void AnUnknownSavedCardLoadsAsTheFirstCard(int id)
    {
        var card = new Card(new BasicCard { cardID = id }, Assets.Cards.Database);
        Assert.Same(Assets.Cards.Database.allItems[0], card.cardSo);
        Assert.Contains("out of bounds", Assert.Single(Game.TakeErrors()));
    }

    /// <summary>
    /// The second Add of the same card must change neither the list nor the counter, so the size
    /// stays one above the start.
    /// </summary>
    [Fact]
    public void TheUnlockCounterEqualsTheSizeOfTheList()
    {
        var size = Assets.Cards.Unlocked.items.Count + 1;
        for (var i = 0; i < 2; i++)
        {
            Assets.Cards.Unlocked.Add(Assets.Cards["Flare"]);
            Assert.Equal((size, size), (Assets.Cards.Unlocked.items.Count, Assets.Cards.UnlockedCount.Value));
        }
    }

    /// <summary>
    /// Flare comes last because it is still locked. Pick Swing precedes Belay by tier, although its
    /// name sorts later, and the two Ducks merge into one item.
    /// </summary>
    [Fact]
    public void UnlockedCardsSortFirstThenByTierAndName()
    {
        var cards = Assets.Cards.Named("Flare", "Duck", "PickSwing", "Belay", "Duck").ToCards();
        Assert.Equal("Pick Swing_x1,Belay_x1,Duck_x2,Flare_x1,", cards.OrderByTier(Assets.Cards.Unlocked).MakeString());
    }

    /// <summary>
    /// The comparison is exact, down to the spaces before a line break. With the preview on, the
    /// share an upgrade would add follows the number in brackets, and a repeat of 2 reads "twice"
    /// where 3 reads "3 times".
    /// </summary>
    [Theory]
    [InlineData("Flare", false, "Deal 6 damage to all. Plays X times.")]
    [InlineData("BadAir", true, "Apply 6 (+2.0) Poison. \nExhaust")]
    [InlineData("Sprain", false, "Exhaust")]
    [InlineData("MinersLung", false, "Unplayable \nOn Draw: Lose 2 health.")]
    [InlineData("CinderCloak", false, "Gain 7 armour.  \nOn Exhaust: Gain 14 armour.")]
    [InlineData("Knapping", true, "Add 2 (+1.0) Flint Chips to your hand.")]
    [InlineData("Knapping", false, "Add 2 Flint Chips to your hand.")]
    [InlineData("CaveIn", false, "Deal 13 damage to all twice. Shuffle in 1 Rubble.")]
    [InlineData("ShardStorm", false, "Apply 3 Bleed to all. Deal 3 damage to all 3 times.")]
    [InlineData("ChiselWork", false, "Deal 4 damage twice.")]
    public void RulesTextJoinsSentencesKeywordsAndTriggers(string id, bool preview, string text) =>
        Assert.Equal(text, Plain(new Card(Assets.Cards[id]).GetDescription(null, showUpgradeSample: preview)));

    /// <summary>
    /// Exhaust occurs twice here, in the entry and as the card's own discard action, yet it gets a
    /// single explanation.
    /// </summary>
    [Fact]
    public void KeywordsAreExplainedOnceEach()
    {
        var card = new Card(Asset([ExhaustPicked(1), Apply(Assets.Buffs.Rot, 1)], after: CardSO.DiscardAction.Exhaust));
        Assert.Equal(
            [new LocalizedString("exhaustExplainer").Get(), Assets.Buffs.Rot.GetExtraDetails()],
            card.GetExtraDetails());
    }

    /// <summary>
    /// The 11 damage includes both the upgrade and the 2 Strength, and a cost that holds only for
    /// this turn has its own colour.
    /// </summary>
    [Fact]
    public void TheFaceFollowsUpgradesStrengthAndCost()
    {
        var card = Hold(Assets.BasicCards.PickSwing);
        card.Upgrade();
        Give(Player, Assets.Buffs.Strength, 2);
        card.SetEnergyCostForTurn(0);

        var face = FaceOf(card);
        Assert.Equal(("Pick Swing + 1", "Deal 11 damage."), (face.nameText.Text, Plain(face.descriptionText.Text)));
        Assert.Equal(("0", face.temporaryCostColor), (face.costText.Text, face.costText.Color));
    }
}
