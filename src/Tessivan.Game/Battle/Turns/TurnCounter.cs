/*
 * Resets a shared count on creation, then adds one for each new-turn event that names the player
 * while enabled.
 */
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Battle.Turns;

/// <summary>Counts the player's turns of a battle, from 0 during the first.</summary>
public sealed class TurnCounter : Component
{
    public required CSharpEventSO newTurnEvent;
    public required IntSO turnCount;

    protected override void OnCreate() => turnCount.Value = 0;

    protected override void OnEnable() => newTurnEvent.OnEventRaised += Count;

    protected override void OnDisable() => newTurnEvent.OnEventRaised -= Count;

    private void Count()
    {
        // The pattern fails on a null parameter too, so such a raise leaves the count alone.
        if (newTurnEvent.GetParam<NewTurnDetails>() is { isPlayerTurn: true })
        {
            turnCount.Value++;
        }
    }
}
