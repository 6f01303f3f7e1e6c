using Tessivan.Content;
using Tessivan.Engine.Localization;
using Tessivan.Game.CardManagement;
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
        card.SetEnergyCostForEntireRun(2);
        card.SetEnergyCostForBattle(1);
        card.SetEnergyCostForTurn(0);
        card.Counter = 4;
        Assert.True(Piles.Deck.Save());
        Assert.False(Piles.Deck.Save());

        Game.Restart();
        Assert.False(Piles.Deck.Save(forceSave: true));
        var loaded = Assert.Single(Piles.Deck.cards);
        Assert.True(loaded.IsSimilarTo(card));
        Assert.Equal(("Old Faithful + 2", 1, 4), (loaded.Name, loaded.PermanentUpgrades, loaded.Counter));
        Assert.Equal((0, 1, 2), (loaded.EnergyCost, loaded.GetEnergyCostForBattle(), loaded.EnergyCostPermanent));

        Piles.Deck.Load();
        Assert.Same(loaded, Assert.Single(Piles.Deck.cards));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(5000)]
    public void AnUnknownSavedCardLoadsAsTheFirstCard(int id)
    {
        var card = new Card(new BasicCard { cardID = id }, Assets.Cards.Database);
        Assert.Same(Assets.Cards.Database.allItems[0], card.cardSo);
        Assert.Contains("out of bounds", Assert.Single(Game.TakeErrors()));
    }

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

    [Fact]
    public void UnlockedCardsSortFirstThenByTierAndName()
    {
        var cards = Assets.Cards.Named("Flare", "Duck", "PickSwing", "Belay", "Duck").ToCards();
        Assert.Equal("Pick Swing_x1,Belay_x1,Duck_x2,Flare_x1,", cards.OrderByTier(Assets.Cards.Unlocked).MakeString());
    }

    [Theory]
    [InlineData("Flare", false, "Deal 6 damage to all. Plays X times.")]
    [InlineData("BadAir", true, "Apply 6 (+2.0) Poison. \nExhaust")]
    [InlineData("Sprain", false, "Exhaust")]
    [InlineData("MinersLung", false, "Unplayable \nOn Draw: Lose 2 health.")]
    [InlineData("CinderCloak", false, "Gain 7 armour.  \nOn Exhaust: Gain 14 armour.")]
    [InlineData("Knapping", true, "Add 2 (+1.0) Flint Chip to your hand.")]
    public void RulesTextJoinsSentencesKeywordsAndTriggers(string id, bool preview, string text) =>
        Assert.Equal(text, Plain(new Card(Assets.Cards[id]).GetDescription(null, showUpgradeSample: preview)));

    [Fact]
    public void KeywordsAreExplainedOnceEach()
    {
        var card = new Card(Asset([ExhaustPicked(1), Apply(Assets.Buffs.Rot, 1)], after: CardSO.DiscardAction.Exhaust));
        Assert.Equal(
            [new LocalizedString("exhaustExplainer").Get(), Assets.Buffs.Rot.GetExtraDetails()],
            card.GetExtraDetails());
    }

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
