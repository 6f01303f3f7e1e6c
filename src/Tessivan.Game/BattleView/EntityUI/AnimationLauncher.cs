using Tessivan.Engine.Animation;
using Tessivan.Engine.Scenes;

namespace Tessivan.Game.BattleView.EntityUI;

/// <summary>Plays a clip, and calls back at the moment that the clip marks.</summary>
public sealed class AnimationLauncher : Component
{
    private Action? _action;

    public void Play(string animName, Action? animAction)
    {
        _action = animAction;
        Get<ClipPlayer>().Play(animName);
    }

    public void LaunchAnimationAction()
    {
        var action = _action;
        _action = null;
        action?.Invoke();
    }
}
