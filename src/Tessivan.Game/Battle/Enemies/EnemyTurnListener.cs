/*
 * Adds one to CurrentTurn as a turn finishes, before the next action is chosen, so conditions on
 * the turn count include the turn just taken.
 */
using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Entities;

namespace Tessivan.Game.Battle.Enemies;

/// <summary>Counts a monster's own turns.</summary>
public sealed class EnemyTurnListener : Component
{
    public required EntityVariableProvider soProvider;
    public required Enemy enemy;

    protected override void OnEnable() => enemy.OnActionLaunched += CountTurn;

    protected override void OnDisable() => enemy.OnActionLaunched -= CountTurn;

    private void CountTurn() => soProvider.CurrentTurn.Value++;
}
