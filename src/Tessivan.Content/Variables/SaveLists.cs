using Tessivan.Game.Foundation.Saving;

namespace Tessivan.Content.Variables;

/// <summary>Every saveable asset is in exactly one of these lists.</summary>
public sealed class SaveLists
{
    /// <summary>What outlives a run.</summary>
    public readonly SaveableSODatabase Permanent = new()
    {
        Name = "permanentVariables",
        allItems =
        [
            Assets.Settings.MusicVolume,
            Assets.Settings.EffectsVolume,
            Assets.Settings.GameSpeed,
            Assets.Settings.AutoEndTurn,
            Assets.Settings.DeveloperMode,
            Assets.Settings.WindowWidth,
            Assets.Settings.WindowHeight,
            Assets.Settings.BikeDifficulty,
            Assets.Bike.Tracker,
            Assets.Bike.RideSeconds,
            Assets.Bike.RideCalories,
            Assets.Interface.SystemLog,
            Assets.Cards.Unlocked,
            Assets.Cards.UnlockedCount,
            Assets.Run.AdventureIndex,
            Assets.Tutorial.Served,
            Assets.Tutorial.PocketReminderDue,
            Assets.Career.LifetimeScore,
            Assets.Career.SelectedAdventure,
            Assets.Career.HighestAdventure,
            Assets.Career.CompletedCards,
            Assets.Run.IsAdventure,
            Assets.Map.Chambers,
            Assets.Map.Floors,
            Assets.Map.RandomElitesPerFloor,
            Assets.Map.HasForcedElites,
            Assets.Map.HasDoubleBoss,
            Assets.Monsters.Unlocked,
            Assets.Profile.PlayerName,
            Assets.Profile.Picture,
            .. Assets.Counters.Permanent,
        ],
    };

    /// <summary>What belongs to the run, and is cleared with it.</summary>
    public readonly SaveableSODatabase Temporary = new()
    {
        Name = "temporaryVariables",
        allItems =
        [
            Assets.Run.Health,
            Assets.Run.Gold,
            Assets.Piles.Deck,
            Assets.Piles.Draw,
            Assets.Piles.Hand,
            Assets.Piles.Discard,
            Assets.Piles.Exhaust,
            Assets.Piles.Pocket,
            Assets.Run.EnemyLevel,
            Assets.Run.MonsterStartDamage,
            Assets.Run.StartingBuffs,
            Assets.PowerUps.Taken,
            Assets.Rewards.BaseGold,
            Assets.Rewards.GoldPerEnemyLevel,
            Assets.Career.ScoreAtRunStart,
            Assets.Counters.StartHealth,
            Assets.Counters.WinCounted,
            Assets.Rewards.Pending,
            Assets.Run.ChamberChoice,
            Assets.Run.Record,
            Assets.Map.Size,
            Assets.Monsters.TestBattle,
            Assets.Battle.LeftBattleBeforeFinish,
            Assets.Battle.Energy,
            Assets.Battle.DrawPerTurn,
            Assets.Battle.TimesToPlay,
            Assets.Battle.Background,
            Assets.Shop.Visit,
            Assets.Shop.StartingCardsVisit,
        ],
    };
}
