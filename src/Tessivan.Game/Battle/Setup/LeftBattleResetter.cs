using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Battle.Setup;

/// <summary>Marks that no battle is under way. It belongs in the scenes that follow one.</summary>
public sealed class LeftBattleResetter : Component
{
    public required BoolSO leftBattleBeforeFinish;

    protected override void OnCreate() => leftBattleBeforeFinish.Value = false;
}
