using Tessivan.Engine.Scenes;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Run.Trackers;

/// <summary>Records the most curses carried through a won boss battle.</summary>
public sealed class UpdateKilledBossWithCurseCards : UpdateBattleEndAchievement
{
    public required CardPileSO baseDeck;
    public required CardTierSO curseCardTier;
    public required IntSO curseCardCountAchieveTracker;

    protected override void UpdateAchievementsBoss() =>
        curseCardCountAchieveTracker.KeepHighest(baseDeck.cards.Count(card => card.cardSo.cardTierSo == curseCardTier));
}

/// <summary>Records the least health left after a won boss battle.</summary>
public sealed class UpdateKilledBossWithEndHealthTracker : UpdateBattleEndAchievement
{
    public required FloatResourceSo health;
    public required IntSO endHealthAchieveTracker;

    protected override void UpdateAchievementsBoss() => endHealthAchieveTracker.KeepLowest((int)health.Value);
}

/// <summary>Records the least health brought into a won boss battle.</summary>
public sealed class UpdateKilledBossWithStartHealthTracker : UpdateBattleEndAchievement
{
    public required IntSO startHealth;
    public required IntSO startHealthAchieveTracker;

    protected override void UpdateAchievementsBoss() => startHealthAchieveTracker.KeepLowest(startHealth.Value);
}

/// <summary>Notes the health with which the player enters the battle.</summary>
public sealed class RecordStartHealth : Component
{
    public required IntSO startHealth;
    public required FloatResourceSo health;

    protected override void OnStart() => startHealth.Value = (int)health.Value;
}
