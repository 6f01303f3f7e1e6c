using Tessivan.Content;
using Tessivan.Content.Cards;
using Tessivan.Content.Scenes.Battle;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Buffs;
using Tessivan.Game.Battle.Enemies;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.Battle.GameStates;
using Tessivan.Game.Battle.Targets;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.CardActions;
using static Tessivan.Content.Cards.Entries;

namespace Tessivan.Game.Tests.Battle;

/// <summary>The real battle rules, without a view, against monsters that the test makes up.</summary>
public sealed class Fight : IDisposable
{
    private readonly Func<EnemySO>[] _cast;

    public Fight(params Func<EnemySO>[] cast)
    {
        _cast = cast;
        Prepare();
    }

    public HeadlessGame Game { get; } = new();

    public BattleRules Rules { get; private set; } = null!;

    /// <summary>Every announced end of a battle, true for a win.</summary>
    public List<bool> Outcomes { get; } = [];

    public SceneObject Player => Rules.Player;

    public List<SceneObject> Monsters => [.. Rules.Monsters.Where(monster => monster.IsActive)];

    public SceneObject Monster => Monsters[0];

    public string State => Assets.Battle.CurrentState.Value;

    /// <summary>A monster that goes round these turns and never grows. Without any it does nothing.</summary>
    public static Func<EnemySO> Foe(int health, Func<List<CardAction>[]>? turns = null) => () =>
    {
        var monster = Assets.Monsters["Sporeling"].Clone();
        var cycle = turns?.Invoke() ?? [[Assets.MonsterMoves.Rest()]];

        // A level of its own keeps its numbers from being shared out with its neighbours.
        monster.level = 10 + Assets.Monsters.Database.allItems.Length;
        monster.maxHealth = health;
        monster.turnsPerIncrease = int.MaxValue;
        monster.actions =
        [
            new()
            {
                requirementChecker = new BaseRequirementChecker(),
                possibleActions = new() { list = [.. cycle.Select(turn => new EnemyAction(turn))] },
            },
        ];
        return monster;
    };

    public static Func<EnemySO> Brute(int health, int damage, int hits = 1) =>
        Foe(health, () => [[Damage(damage, times: hits)]]);

    public Fight Begin()
    {
        Game.Host.Scenes.LoadNow(nameof(Fight));
        Game.Step();
        return this;
    }

    public void Restart(bool crash = false)
    {
        Game.Restart(crash);
        Prepare();
    }

    public void Resume(bool crash = false)
    {
        Restart(crash);
        Begin();
    }

    /// <summary>Launches an effect as a card would, without waiting for it.</summary>
    public void Launch(CardAction effect, SceneObject? target = null) =>
        effect.Launch(null, (target ?? Monster).Get<Itargetable>(), Player, 0, null);

    public void Play(CardAction effect, SceneObject? target = null)
    {
        Launch(effect, target);
        Settle();
    }

    public void Settle() => Game.RunUntil(() => !Assets.Battle.Queue.Value!.IsBusy);

    /// <summary>Ends the turn and waits for the next one, or for the end of the battle.</summary>
    public void PassTurn()
    {
        var turn = Assets.Battle.TurnCount.Value;
        Assets.Battle.EndPlayerTurn.Raise();
        Game.RunUntil(() =>
            Outcomes.Count > 0 || (Assets.Battle.TurnCount.Value > turn && State == StateNames.PlayerTurn));
    }

    public void Dispose() => Game.Dispose();

    private static int Enlist(EnemySO monster)
    {
        Assets.Monsters.Database.Add(monster);
        return Assets.Monsters.Database.GetID(monster);
    }

    private void Prepare()
    {
        TessivanGame.Install(Game.Host);
        Outcomes.Clear();
        Assets.Battle.End.OnEventRaised += () => Outcomes.Add(Assets.Battle.End.GetParam<bool>());
        if (Assets.Piles.Deck.cards.Count == 0)
        {
            Assets.Piles.Deck.AddCards([.. StartingDecks.FirstRun.Select(card => new Card(card))]);
        }

        Assets.Monsters.TestBattle.enemies = [.. _cast.Select(make => Enlist(make()))];
        Assets.Monsters.TestBattle.isTestMode = _cast.Length > 0;
        Game.Host.Scenes.Register(
            nameof(Fight),
            () => [.. Stage.Standard(), .. (Rules = new()).Around(new SceneObject("Saver").With(new Saver()))]);
    }

    /// <summary>Saves the run when the game is paused or quits, as each scene of a run does.</summary>
    private sealed class Saver : Component
    {
        protected override void OnPause(bool paused) => OnQuit();

        protected override void OnQuit() => Array.ForEach(Assets.SaveLists.Temporary.allItems, asset => asset.Save());
    }
}

/// <summary>Short ways to read and buff an entity.</summary>
public static class EntityShorthand
{
    public static float Hp(this SceneObject entity) => entity.Get<IHealth>().GetCurHealth();

    public static int Block(this SceneObject entity) => entity.Get<IHealth>().GetArmor();

    public static int Total(this SceneObject entity, BuffSO buff) =>
        entity.Get<EntityStats>().GetStat(buff.statToModify!);

    public static void Give(this SceneObject entity, BuffSO buff, int amount, int turns = 1) =>
        entity.Get<IBuffable>().AddBuff(buff, amount, turns);

    public static string Intent(this SceneObject monster) =>
        monster.Get<IEnemy>().NextAction.turnActions[0].GetActionName();
}
