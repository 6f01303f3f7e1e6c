/*
 * Pairs a cycle of actions with the condition for using it. MeetsRequirement only asks the
 * checker, while GetNextAction moves the cycle on.
 */
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.Foundation.Collections;

namespace Tessivan.Game.Battle.Enemies;

/// <summary>A cycle of actions that a monster prefers while a requirement holds; a lower priority goes first.</summary>
public readonly struct EnemyOption : ICloneable
{
    public int priority { get; init; }
    public required RequirementCheckerSO requirementChecker { get; init; }
    /// <summary>
    /// Its meaning depends on the checker: a share of health for one, a turn count cut to a whole
    /// number for another.
    /// </summary>
    public float requirementThreshold { get; init; }
    public required CircularList<EnemyAction> possibleActions { get; init; }

    public IReadOnlyList<EnemyAction> PossibleActions => possibleActions.list;

    public EnemyAction GetNextAction() => possibleActions.GetNext();

    public bool MeetsRequirement(EntityVariableProvider enemy) =>
        requirementChecker.MeetsRequirement(enemy, requirementThreshold);

    /// <summary>
    /// Only the cycle is cloned; the checker stays shared.
    /// </summary>
    public object Clone() => this with { possibleActions = (CircularList<EnemyAction>)possibleActions.Clone() };
}
