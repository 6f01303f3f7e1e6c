using Tessivan.Engine.Animation;
using Tessivan.Engine.Scenes;
using Tessivan.Game.BattleView.CardMovement.Queues;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.BattleView.BattleUI.Pausing;

/// <summary>Pauses the battle while an explanation shows, once the cards in motion have come to rest.</summary>
public sealed class gamePauser : Component
{
    public required CSharpEventSO explainConcept;
    public required CSharpEventSO dismissConcept;
    public required BoolSO pauseGame;
    public required BoolSO controlsEnabled;
    public required QueueTweenEventSO queueTweenEventSo;

    private int _openExplanations;
    private bool _prevControlsState;

    protected override void OnEnable()
    {
        explainConcept.OnEventRaised += QueuePause;
        dismissConcept.OnEventRaised += Resume;
    }

    protected override void OnDisable()
    {
        explainConcept.OnEventRaised -= QueuePause;
        dismissConcept.OnEventRaised -= Resume;

        // The flag outlives the scene, and the next battle must not open paused.
        pauseGame.SetValueSilently(false);
    }

    private void QueuePause()
    {
        _openExplanations++;
        if (!pauseGame.Value)
        {
            queueTweenEventSo.RaiseQueue(new Sequence(SceneObject).AppendCallback(Pause), disableControls: false);
        }
    }

    private void Pause()
    {
        // By now the explanation may have been dismissed, or an earlier request may have paused already.
        if (_openExplanations > 0 && !pauseGame.Value)
        {
            pauseGame.Value = true;
            _prevControlsState = controlsEnabled.Value;
            controlsEnabled.Value = true;
        }
    }

    private void Resume()
    {
        // Explanations wait their turn, and each is dismissed by itself.
        _openExplanations = Math.Max(0, _openExplanations - 1);
        if (_openExplanations == 0 && pauseGame.Value)
        {
            // Input first: what the pause was holding back may switch it again as soon as it goes on.
            controlsEnabled.Value = _prevControlsState;
            pauseGame.Value = false;
        }
    }
}
