using Tessivan.Engine.Input.Actions;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.GameStates;
using Tessivan.Game.Foundation.Gamepad;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.BattleView.DragControls;

/// <summary>While a card played by keys waits for its target, the back key puts it back in the hand.</summary>
public sealed class AimTakeBack : Component
{
    public required ActionReference backAction;
    public required StringSO currentState;

    private bool _isSubscribed;

    protected override void OnEnable()
    {
        currentState.OnChange += Follow;
        Follow();
    }

    protected override void OnDisable()
    {
        currentState.OnChange -= Follow;
        Listen(false);
    }

    // Taken while aiming, and handed back after, so that the same key opens the menu at any other time.
    private void Follow() => Listen(currentState.Value == StateNames.Targeting);

    private void Listen(bool isOn)
    {
        if (isOn == _isSubscribed)
        {
            return;
        }

        _isSubscribed = isOn;
        if (isOn)
        {
            KeybindOperator.Subscribe(backAction, TakeBack);
        }
        else
        {
            KeybindOperator.Unsubscribe(backAction, TakeBack);
        }
    }

    private void TakeBack() => Find<BattleStateController>()?.CancelTargeting();
}
