using Tessivan.Engine.Animation;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Animation;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.BattleView.BattleUI.Pausing;

/// <summary>Freezes its object's clips, and an entity's queue of them, while the game is paused.</summary>
public sealed class AnimatorPauser : Component
{
    public required BoolSO pauseGame;

    protected override void OnEnable() => pauseGame.OnValueChange += Apply;

    protected override void OnDisable() => pauseGame.OnValueChange -= Apply;

    private void Apply(bool isPaused)
    {
        Find<ClipPlayer>()?.Speed = isPaused ? 0 : 1;
        Find<AnimationDispatcher>()?.SetPause(isPaused);
    }
}
