/*
 * Listens for an event while enabled and turns the enemy level of the moment into calls to virtual
 * hooks that do nothing until a subclass overrides them. Each raise reads the level once, calls
 * the boss or elite hook where one applies, and then the shared hook.
 */
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Run.Trackers;

/// <summary>Updates counters after a won battle, just before the achievements are compared.</summary>
public abstract class UpdateBattleEndAchievement : Component
{
    private const int Normal = 0;
    private const int Elite = 1;
    private const int Boss = 2;

    public required CSharpEventSO requestBattleEndTrackerUpdates;
    public required IntSO enemyLevel;

    protected override void OnEnable() => requestBattleEndTrackerUpdates.OnEventRaised += UpdateAchievements;

    protected override void OnDisable() => requestBattleEndTrackerUpdates.OnEventRaised -= UpdateAchievements;

    /// <summary>Runs for every win, elites and bosses included.</summary>
    protected virtual void UpdateAchievementNormalMonster()
    {
    }

    protected virtual void UpdateAchievementsElite()
    {
    }

    protected virtual void UpdateAchievementsBoss()
    {
    }

    private void UpdateAchievements()
    {
        var level = enemyLevel.Value;
        if (level == Boss)
        {
            UpdateAchievementsBoss();
        }
        else if (level == Elite)
        {
            UpdateAchievementsElite();
        }

        // The shared hook runs last: a level of 2 calls the boss hook and then this one, while 3
        // calls none.
        if (level is Normal or Elite or Boss)
        {
            UpdateAchievementNormalMonster();
        }
    }
}
