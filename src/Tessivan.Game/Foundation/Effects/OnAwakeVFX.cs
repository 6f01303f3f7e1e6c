using Tessivan.Engine.Animation;
using Tessivan.Engine.Scenes;

namespace Tessivan.Game.Foundation.Effects;

/// <summary>Plays one animation state of its object when it starts.</summary>
public sealed class OnAwakeVFX : Component
{
    public required string StateToPlay;

    protected override void OnStart() => Get<ClipPlayer>().Play(StateToPlay);
}
