/*
 * Picks a monster's next action by a fixed ranking and holds it until it is recalculated or
 * replaced through SetNextAction. The constructor already picks one, so CurrentAction is set from
 * the start.
 */
using Tessivan.Game.Battle.Entities;

namespace Tessivan.Game.Battle.Enemies;

/// <summary>Holds the action that a monster will take next.</summary>
public interface IActionRandomizer
{
    EnemyAction CurrentAction { get; }

    void CalculateNextAction();

    void SetNextAction(EnemyAction action);
}

/// <summary>Takes each action from the most urgent option whose requirement holds.</summary>
public sealed class ActionRandomizer : IActionRandomizer
{
    private readonly IReadOnlyList<EnemyOption> _actions;
    private readonly EntityVariableProvider _entitySOProvider;

    public ActionRandomizer(IReadOnlyList<EnemyOption> possibleActions, EntityVariableProvider entitySOProvider)
    {
        _actions = possibleActions;
        _entitySOProvider = entitySOProvider;
        CalculateNextAction();
    }

    public EnemyAction CurrentAction { get; private set; }

    /// <summary>
    /// True sorts above false, then the lowest priority number wins, and ties keep their list
    /// order. If no requirement holds, the lowest number is still taken; an empty list makes First
    /// throw.
    /// </summary>
    public void CalculateNextAction() => CurrentAction = _actions
        .OrderByDescending(option => option.MeetsRequirement(_entitySOProvider))
        .ThenBy(option => option.priority)
        .First()
        .GetNextAction();

    public void SetNextAction(EnemyAction action) => CurrentAction = action;
}
