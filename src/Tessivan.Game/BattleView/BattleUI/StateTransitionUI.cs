using Tessivan.Engine.Animation;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Battle.Turns;

namespace Tessivan.Game.BattleView.BattleUI;

/// <summary>The banner that says whose turn it is.</summary>
public sealed class StateTransitionUI : Component
{
    public required Label text;

    public void TransitionIn()
    {
        text.Text = StateTransitionEvent.message;
        Get<ClipPlayer>().Play(nameof(TransitionIn));
    }

    /// <summary>Runs what the announcement carried, at most once. The banner's clip calls it.</summary>
    public void LaunchStoredAction()
    {
        var action = StateTransitionEvent.storedAction;
        StateTransitionEvent.storedAction = null;
        action?.Invoke();
    }
}
