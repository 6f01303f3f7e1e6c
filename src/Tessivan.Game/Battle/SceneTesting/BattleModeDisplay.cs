/*
 * Subscribes to the test battle's change event only while enabled, and leaves the drawing itself
 * to RespondToBattleModeChange in the subclass.
 */
using Tessivan.Engine.Scenes;

namespace Tessivan.Game.Battle.SceneTesting;

/// <summary>Shows something of the test battle, and follows its edits.</summary>
public abstract class BattleModeDisplay : Component
{
    public required TestBattleModeSO testBattleModeSO;

    protected abstract void RespondToBattleModeChange();

    protected override void OnEnable()
    {
        testBattleModeSO.OnChange += RespondToBattleModeChange;
        // The event reports only later edits, so the present state is drawn once here.
        RespondToBattleModeChange();
    }

    protected override void OnDisable() => testBattleModeSO.OnChange -= RespondToBattleModeChange;
}
