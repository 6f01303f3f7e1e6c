/*
 * Passes each change of the pause flag to the host's tweens while enabled.
 */
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.BattleView.BattleUI.Pausing;

/// <summary>Holds every running tween while the game is paused.</summary>
public sealed class TweenPauser : Component
{
    public required BoolSO pauseGame;

    protected override void OnEnable() => pauseGame.OnValueChange += Apply;

    protected override void OnDisable() => pauseGame.OnValueChange -= Apply;

    private static void Apply(bool isPaused)
    {
        if (isPaused)
        {
            // Neither this call nor PlayAll names a target, so their reach isn't limited to tweens
            // of this object.
            Host.Tweens.PauseAll();
        }
        else
        {
            Host.Tweens.PlayAll();
        }
    }
}
