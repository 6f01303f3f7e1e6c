/*
 * Runs a subclass's Tick when the new-turn event passes its side test. While enabled, TryTick
 * listens to that event and compares the side it names with the entity's tag.
 */
using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Buffs;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Game.Battle.Turns;

/// <summary>An effect that runs on one entity each time the turn passes to (or from) its side.</summary>
public abstract class PerTurnTicker : Component
{
    public required CSharpEventSO newTurnEvent;
    public required SceneObject entity;
    public bool tickOnOwnTurn = true;

    public void TryTick()
    {
        // Equal booleans mean the entity's own turn: a non-player entity (false) with isPlayerTurn
        // false gives true, and ticks if tickOnOwnTurn is set.
        var isOwnTurn = (entity.Tag == Teams.Player) == newTurnEvent.GetParam<NewTurnDetails>()!.isPlayerTurn;
        if (isOwnTurn == tickOnOwnTurn)
        {
            Tick();
        }
    }

    protected abstract void Tick();

    protected int TotalOf(StatTypeSO stat) => entity.Get<EntityStats>().GetStat(stat);

    protected override void OnEnable() => newTurnEvent.OnEventRaised += TryTick;

    protected override void OnDisable() => newTurnEvent.OnEventRaised -= TryTick;
}
