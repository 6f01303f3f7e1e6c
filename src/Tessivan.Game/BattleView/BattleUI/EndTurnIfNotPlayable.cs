using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.BattleView.BattleUI;

/// <summary>Lights the End Turn button when nothing is left to play, or presses it if the player prefers.</summary>
public sealed class EndTurnIfNotPlayable : Component
{
    public required BoolSO eligibleToEndTurn;
    public required BoolSO autoEndTurn;

    private IUIBrain _buttonBrain = null!;

    protected override void OnCreate() => _buttonBrain = Get<IUIBrain>();

    protected override void OnEnable() => eligibleToEndTurn.OnValueChange += React;

    protected override void OnDisable() => eligibleToEndTurn.OnValueChange -= React;

    private void React(bool isEligible)
    {
        if (!isEligible)
        {
            _buttonBrain.RevertToNormal();
        }
        else if (autoEndTurn.Value)
        {
            _buttonBrain.Click();
        }
        else
        {
            _buttonBrain.CallAttention();
        }
    }
}
