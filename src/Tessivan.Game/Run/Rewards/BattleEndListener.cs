/*
 * Listens to battleEnd only while enabled, and lets the bool it carries choose the response.
 */
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Game.Run.Rewards;

/// <summary>Runs one of two responses when the battle ends.</summary>
public sealed class BattleEndListener : Component
{
    public required CSharpEventSO battleEnd;
    public Action? onWin;
    public Action? onLose;

    /// <summary>
    /// True picks onWin, false onLose; a response left null is skipped.
    /// </summary>
    public void OnEnd() => (battleEnd.GetParam<bool>() ? onWin : onLose)?.Invoke();

    protected override void OnEnable() => battleEnd.OnEventRaised += OnEnd;

    protected override void OnDisable() => battleEnd.OnEventRaised -= OnEnd;
}
