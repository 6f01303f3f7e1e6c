using Tessivan.Game.Foundation.Diagnostics;

namespace Tessivan.Game.Battle.GameStates;

/// <summary>One state of a battle. While entered it publishes its name and holds the player's controls.</summary>
public abstract class State(BattleStateController controller, StateMachine stateMachine, string name)
{
    protected readonly BattleStateController controller = controller;
    protected readonly StateMachine stateMachine = stateMachine;

    /// <summary>Anything a state sets off may end the battle, so it checks this before it goes on.</summary>
    public bool IsCurrent => stateMachine.CurrentState == this;

    public virtual void Enter()
    {
        CustomLog.Log($"ENTERING STATE: {name}");
        controller.currentState.Value = name;
        controller.OnConnectControls += ReconnectPlayerControls;
        controller.OnDisconnectControls += DisconnectPlayerControls;
        if (!controller.isBusy)
        {
            ConnectPlayerControls();
        }
    }

    public virtual void Unregister()
    {
        controller.OnConnectControls -= ReconnectPlayerControls;
        controller.OnDisconnectControls -= DisconnectPlayerControls;
        DisconnectPlayerControls();
    }

    public virtual void Exit()
    {
        CustomLog.Log($"EXITING STATE: {name}");
        Unregister();
    }

    public virtual void ConnectPlayerControls()
    {
    }

    public virtual void DisconnectPlayerControls()
    {
    }

    // Connecting twice would make one key press play two cards.
    private void ReconnectPlayerControls()
    {
        DisconnectPlayerControls();
        ConnectPlayerControls();
    }
}
