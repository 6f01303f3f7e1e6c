/*
 * Checks how achievements turn counters into tiers, names and progress, and how those earned in a
 * battle are announced before its outcome. The tests write counters through the static Assets,
 * then ask the achievement or the screen for the result. xUnit builds a new instance for each
 * case, so a case begins with a freshly opened driver and disposes it at the end.
 */
using Tessivan.Content;
using Tessivan.Engine.Input.Devices;
using Tessivan.Engine.Localization;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.Run.Achievements;
using Tessivan.Game.Run.SceneMovement;
using Tessivan.Playtest.Driving;

namespace Tessivan.Game.Tests.Run.Achievements;

public sealed class AchievementTests : IDisposable
{
    private readonly GameDriver _game = new GameDriver().Open(() => []);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(5, 0, 20, 0.25f, "Blank", "Deep Pockets")]
    [InlineData(20, 1, 200, 0.1f, "Copper", "Deep Pockets")]
    [InlineData(600, 2, 1000, 0.6f, "Silver", "Deep Pockets II")]
    [InlineData(1500, 3, 1000, 1, "Gold", "Deep Pockets III")]
    public void ALadderIsClimbedTierByTier(
        int count, int tiers, int requirement, float progress, string look, string name)
    {
        // Progress is the count over the next requirement, not over the step between tiers: 20 of
        // 200 is 0.1, 600 of 1000 is 0.6. Past the last tier, 1500 keeps the requirement of 1000
        // and progress stops at 1.
        var ladder = (AchievementTiered)Named("Pocket");
        ladder.intSO.Value = count;

        Assert.Equal((tiers, look, name), (ladder.GetTotalAchievedTiers(), ladder.GetTier().Name, ladder.GetName()));
        Assert.Equal((requirement, progress), (ladder.GetRequirement(), ladder.GetProgressToNextTier()));
    }

    [Fact]
    public void ALadderWhereLowerIsBetterIsDescended()
    {
        var ladder = Named("CloseCall");
        Assets.Counters.LowestBossEndHealth.Value = 10;

        // A lowest health of 10 meets two tiers, so the reached tier speaks of 10 health and the
        // next one of 3.
        Assert.Equal(2, ladder.GetTotalAchievedTiers());
        Assert.Contains("10 health", ladder.GetDescription(getNext: false));
        Assert.Contains("3 health", ladder.GetDescription(getNext: true));
    }

    [Fact]
    public void EveryAchievementStartsUnearnedIsSavedAndCanReachItsLastTier()
    {
        foreach (var achievement in Assets.Achievements.Database.All)
        {
            var (counter, last) = achievement is AchievementTiered ladder
                ? (ladder.intSO, ladder.thresholds[^1])
                : (((AchievementInt)achievement).intSO, achievement.GetRequirement());
            // Counters raised for earlier achievements stay raised, so two achievements that share
            // a counter could trip this check.
            Assert.False(achievement.IsAchieved(), achievement.Name);
            Assert.Contains(counter, Assets.SaveLists.Permanent.allItems);

            counter.Value = last;
            Assert.Equal(achievement.GetTotalTiers(), achievement.GetTotalAchievedTiers());
            Assert.Contains(achievement.GetTier().Name, (string[])["Gold", "Crystal"]);
            Assert.Contains(last.ToString("N0", StringTables.Numbers), achievement.GetDescription(getNext: false));
        }

        // Curses are left out, as the requirement must be within reach of the other cards.
        var obtainable = Assets.Cards.Database.allItems.Except(Assets.Curses.All).Count();
        Assert.InRange(Named("Unlocks").GetRequirement(), 1, obtainable);
    }

    [Fact]
    public void ABattlesAchievementsAreShownOneByOneBeforeItsEndPanel()
    {
        Assets.Counters.DamageDealt.Value = 600;
        // The damage total is set before the battle opens and the two records during it. Only the
        // records are expected in the popup.
        _game.OpenChamber();
        Assets.Counters.HardestHit.Value = 50;
        Assets.Counters.MostArmor.Value = 60;
        _game.Surveyor().Get<Health>().TakeDamage(999, ignoreArmor: true, null);

        Assert.Equal("Fault Line II\nDeal 50 damage with one hit.", _game.TextOf("Award"));
        _game.Click("achievements.acknowledge");
        Assert.Contains("Bedrock", _game.TextOf("Award"));
        Assert.False(Assets.Rewards.LosePanel.Value);

        _game.Input.Press(Key.DownArrow);
        _game.Input.Press(Key.Enter);
        _game.Find("Lose Panel");
        Assert.False(_game.IsVisible("Achievement Popup"));
    }

    [Theory]
    [InlineData(true, "Win Panel")]
    [InlineData(false, "Lose Panel")]
    public void QuittingAtThePopupKeepsTheAchievementAndTheOutcome(bool wins, string panel)
    {
        _game.OpenChamber();
        Assets.Counters.HardestHit.Value = 50;
        // Felling the monsters gives the win, felling the Surveyor the loss. In both cases the
        // outcome still waits behind the popup when the game restarts.
        List<SceneObject> fallen = wins ? HandPlay.Monsters : [_game.Surveyor()];
        fallen.ForEach(entity => entity.Get<Health>().TakeDamage(999, ignoreArmor: true, null));
        _game.Find("Award");

        _game.Restart().ArriveIn(SceneNames.MainMenu).Click("resumeRun");
        _game.Find(panel);
        Assert.True(Named("BigHit").IsAchieved());
    }

    [Fact]
    public void ACollectionIsAchievedByItsNumberOfDifferentCards()
    {
        var collection = new AchievementCardList
        {
            achievName = LocalizedString.Empty,
            template = LocalizedString.Empty,
            icon = Named("BigHit").icon,
            achievementsDB = Named("BigHit").achievementsDB,
            cardSOList = Assets.Career.CompletedCards,
            threshold = 2,
        };
        Assets.Cards.Named("Brace", "Brace").ToList().ForEach(collection.cardSOList.Add);
        Assert.False(collection.IsAchieved());

        // The two copies of Brace counted as one card, so this second kind is what reaches the
        // threshold of 2.
        collection.cardSOList.Add(Assets.Curses.Rubble);
        Assert.True(collection.IsAchieved());
    }

    private static AchievementSO Named(string id) => Assets.Achievements.Database.All.Single(it => it.Name == id);
}
