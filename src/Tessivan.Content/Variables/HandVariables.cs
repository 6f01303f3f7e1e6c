/*
 * Creates each of the hand's events once and hands them out as fields, so that a raiser and its
 * listeners meet only by going through the same instance of this class.
 */
using Tessivan.Game.BattleView.CardMovement.Queues;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Content.Variables;

/// <summary>The signals of the hand on screen.</summary>
public sealed class HandVariables
{
    public readonly GameEventSO TargetCurtainBegin = new("targetCurtainBegin");
    public readonly GameEventSO TargetCurtainEnd = new("targetCurtainEnd");
    public readonly GameEventSO ActivateLaunchArea = new("activateLaunchArea");
    public readonly GameEventSO DeactivateLaunchArea = new("deactivateLaunchArea");
    public readonly CSharpEventSO CardHeld = new("cardHeld");
    public readonly QueueTweenEventSO QueueTween = new() { Name = "queueTween" };
}
