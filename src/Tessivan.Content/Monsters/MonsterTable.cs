using Tessivan.Content.Battle;
using Tessivan.Content.Battle.Creatures;
using Tessivan.Engine.Localization;
using Tessivan.Game.Battle.Enemies;
using Tessivan.Game.CardManagement.CardActions;

namespace Tessivan.Content.Monsters;

/// <summary>The words that the tables of monsters are written in.</summary>
public abstract class MonsterTable(int level)
{
    // When several options hold, the lowest of these is taken.
    private const int Appointed = 0;
    private const int Lenient = 1;
    private const int Cornered = 2;
    private const int Habitual = 3;

    private readonly BaseRequirementChecker _always = new();
    private readonly CheckBelowHealthThreshold _belowHealth = new();
    private readonly CheckEqualsIntSOThreshold _turnsTaken = new();

    private readonly CheckUnderIntSOThreshold _earlyAdventure =
        new() { intSOToCheck = Assets.Run.AdventureIndex, isAdventureMode = Assets.Run.IsAdventure };

    protected static Moves Do => Assets.MonsterMoves;

    protected static Buffs Buff => Assets.Buffs;

    /// <param name="growth">The strength it gains, and after every how many of its turns.</param>
    protected EnemySO Monster(string id, int health, (int Strength, int Turns) growth, params EnemyOption[] options)
    {
        var picture = CreatureClips.Picture($"Monsters/{id}");
        return new EnemySO
        {
            Name = id,
            level = level,
            maxHealth = health,
            actions = [.. options],
            statIncrease = growth.Strength,
            turnsPerIncrease = growth.Turns - 1,
            facingLeft = true,
            profile = picture,
            entireSprite = picture,
            animatorController = CreatureClips.For(picture, facesLeft: true),
            enemyName = new LocalizedString($"monster.{id}.name"),
            enemyDescription = new LocalizedString($"monster.{id}.description"),
        };
    }

    /// <summary>The turns that it goes round when nothing else applies.</summary>
    protected EnemyOption Cycle(params List<CardAction>[] turns) => Option(Habitual, _always, 0, turns);

    /// <summary>What it does on one of its turns, counted from 1.</summary>
    protected EnemyOption OnTurn(int turn, params List<CardAction> moves) =>
        Option(Appointed, _turnsTaken, turn - 1, [moves]);

    protected EnemyOption BelowHealth(float share, params List<CardAction>[] turns) =>
        Option(Cornered, _belowHealth, share, turns);

    /// <summary>A gentler cycle for the adventures before this one.</summary>
    protected EnemyOption BeforeAdventure(int adventure, params List<CardAction>[] turns) =>
        Option(Lenient, _earlyAdventure, adventure, turns);

    private static EnemyOption Option(
        int priority, RequirementCheckerSO checker, float threshold, List<CardAction>[] turns) => new()
        {
            priority = priority,
            requirementChecker = checker,
            requirementThreshold = threshold,
            possibleActions = new() { list = [.. turns.Select(moves => new EnemyAction(moves))] },
        };
}
