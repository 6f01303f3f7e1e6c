using Tessivan.Engine.Scenes;

namespace Tessivan.Game.Battle.SceneTesting;

/// <summary>Switches the battle test mode on or off when its scene starts.</summary>
public sealed class SetTestBattleMode : Component
{
    public required TestBattleModeSO testBattleModeSo;
    public required bool isTestMode;

    protected override void OnStart() => testBattleModeSo.isTestMode = isTestMode;
}
