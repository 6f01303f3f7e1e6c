using Tessivan.Engine.Animation;
using Tessivan.Engine.Scenes;

namespace Tessivan.Game.BattleView.CardMovement.Queues;

/// <summary>Asks the hand to play a tween behind the animations that it already has waiting.</summary>
public sealed class QueueTweenEventSO : DataAsset
{
    public Tween? tween;

    public event Action<Tween?, bool>? OnQueueTweenRequest;

    /// <summary>Without a tween, the last one is raised again.</summary>
    public void RaiseQueue(Tween? tweenToRaise, bool disableControls)
    {
        tween = tweenToRaise ?? tween;
        OnQueueTweenRequest?.Invoke(tween, disableControls);
    }
}
