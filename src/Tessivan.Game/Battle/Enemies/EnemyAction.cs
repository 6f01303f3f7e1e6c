/*
 * Wraps the list of effects for one turn; copying the struct shares that list, so Clone passes it
 * through Helpers.Clone.
 */
using Tessivan.Game.CardManagement.CardActions;
using Tessivan.Game.Foundation.Utilities;

namespace Tessivan.Game.Battle.Enemies;

/// <summary>Everything a monster does in one turn.</summary>
public readonly struct EnemyAction(List<CardAction> turnActions) : ICloneable
{
    public readonly List<CardAction> turnActions = turnActions;

    public object Clone() => new EnemyAction(Helpers.Clone(turnActions));
}
