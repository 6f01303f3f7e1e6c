/*
 * Builds an inactive monster place by adding to the common entity body what only enemies need:
 * turns, forced moves, start damage, starting buffs, the loading of saved stats and the intent
 * badge. The name goes to the body, and the monster itself arrives later through the set-up. Since
 * the object stays inactive, work tied to enabling, such as the badge's fitting to the figure,
 * waits until the place is used.
 */
using Tessivan.Content.Battle;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Enemies;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.Battle.Reactions;
using Tessivan.Game.Battle.Setup;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Content.Scenes.Battle.Entities;

/// <summary>One of a battle's places for a monster. It stays inactive until the set-up puts a monster on it.</summary>
public static class MonsterEntity
{
    /// <param name="name">Part of the key that the monster's status is saved under.</param>
    public static SceneObject Build(string name)
    {
        // A resumed monster has had its start damage, and dealt again under a high bike multiplier it could kill.
        var isResumed = Assets.Battle.LeftBattleBeforeFinish.Value;
        // The resume flag is read once here, while the place is built. The starting buffs and the
        // stats loader further down get the variable itself instead.
        var variables = new EntityVariableProvider
        {
            startDamagePct = isResumed ? null : Assets.Run.MonsterStartDamage,
        };
        var monster = EntityBody.Build(name, Teams.Enemy, new EntityData(), variables);
        // Made ahead of the chain because the turn listener and the response to the turn
        // transition both need this same enemy.
        var enemy = new Enemy();
        // Each action goes to two places: the component that watches for its trigger, poison or
        // rot, and the set-up's list of forced moves. Both must hold the same object, so a new
        // forced move should also be made once here and shared.
        EnemyAction cleanse = new([Assets.MonsterMoves.Cleanse()]), rotBurst = new([Assets.MonsterMoves.RotBurst()]);
        // The Adjust call works on the EntitySetup that EntityBody.Build has already added, so the
        // chain has to start from that body.
        return monster
            .With(enemy, new EnemyTurnListener { enemy = enemy, soProvider = variables })
            .With(new EnemyStatIncreaser { entity = monster, buffs = [Assets.Buffs.Strength] })
            .With(new EnemyUnlockTracker { baseEntity = monster, unlockedEnemies = Assets.Monsters.Unlocked })
            .With(new EnemyPoisonCleansing
            {
                entity = monster,
                statTypeSo = Assets.Stats.Poison,
                pctOfHealthTrigger = Buffs.CleansingShare,
                cleanseEnemyAction = cleanse,
            })
            .With(new EnemyRotListener
            {
                entity = monster,
                statTypeSo = Assets.Stats.Rot,
                threshold = Buffs.RotThreshold,
                enemyActionIfRot = rotBurst,
            })
            .Adjust<EntitySetup>(setup => setup.forcedMoves = [cleanse, rotBurst, Assets.Effects.ProvokedMove])
            .With(new GameEventListener
            {
                Event = Assets.Battle.TurnTransition,
                Response = enemy.BroadcastNextActionIfPlayerTurn,
            })
            .With(new DealStartDamage { entity = monster })
            .With(new ApplyStartingBuffs
            {
                entity = monster,
                startingBuffs = Assets.Adventures.MonsterBuffs(),
                leftBattleBeforeFinish = Assets.Battle.LeftBattleBeforeFinish,
            })
            .With(new LoadEntityStatsIfResume
            {
                entity = monster,
                leftBattleBeforeFinish = Assets.Battle.LeftBattleBeforeFinish,
            })
            .WithChildren(IntentBadge.For(monster))
            .Inactive();
    }
}
