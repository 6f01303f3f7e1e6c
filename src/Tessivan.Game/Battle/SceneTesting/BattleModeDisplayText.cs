using Tessivan.Engine.UI.Graphics;

namespace Tessivan.Game.Battle.SceneTesting;

/// <summary>Writes one value of the test battle into a label.</summary>
public abstract class BattleModeDisplayText : BattleModeDisplay
{
    public required Label text;

    protected abstract string RelevantValue { get; }

    protected override void RespondToBattleModeChange() => text.Text = RelevantValue;
}

/// <summary>Shows the test battle's single enemy id.</summary>
public sealed class BattleModeEnemyIdShower : BattleModeDisplayText
{
    protected override string RelevantValue => $"{testBattleModeSO.enemyId}";
}

/// <summary>Shows the test battle's floor.</summary>
public sealed class BattleModeFloorShower : BattleModeDisplayText
{
    protected override string RelevantValue => $"{testBattleModeSO.floor}";
}

/// <summary>Shows how many monsters the test battle has.</summary>
public sealed class BattleModeNumEnemiesShower : BattleModeDisplayText
{
    protected override string RelevantValue => $"{testBattleModeSO.numEnemies}";
}
