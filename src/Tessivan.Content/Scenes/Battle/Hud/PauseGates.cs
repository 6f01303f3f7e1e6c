/*
 * Builds one object whose components share the pause flag and the controls flag of Assets.Hud.
 * ControlsEnabled is reset whenever the object is enabled, so a flag left over from an earlier
 * battle does not carry into the next one.
 */
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Events;
using Tessivan.Game.BattleView.BattleUI.Pausing;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Content.Scenes.Battle.Hud;

/// <summary>What holds a battle still while an explanation shows.</summary>
public static class PauseGates
{
    public static SceneObject Build()
    {
        var hud = Assets.Hud;
        // Held in a local because the object and the ControlsEnabler must both get this same
        // instance.
        var dispatcher = new InputDispatcher();
        return new SceneObject("Pause Gates").With(
            new OnEnableEvent { onEnable = hud.ControlsEnabled.ResetValue },
            dispatcher,
            new ControlsEnabler { controlsEnabled = hud.ControlsEnabled, dispatcher = dispatcher },
            new gamePauser
            {
                explainConcept = hud.ExplainConcept,
                dismissConcept = hud.DismissConcept,
                pauseGame = hud.PauseGame,
                controlsEnabled = hud.ControlsEnabled,
                queueTweenEventSo = Assets.Hand.QueueTween,
            },
            new TweenPauser { pauseGame = hud.PauseGame });
    }
}
