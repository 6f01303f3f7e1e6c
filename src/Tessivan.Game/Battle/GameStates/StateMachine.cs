namespace Tessivan.Game.Battle.GameStates;

/// <summary>A stack of states, of which only the top one is entered.</summary>
public sealed class StateMachine
{
    private readonly Stack<State> _stateStack = new();

    public State? CurrentState => _stateStack.TryPeek(out var top) ? top : null;

    public void Initialize(State startingState)
    {
        _stateStack.Clear();
        Push(startingState);
    }

    /// <summary>Replaces the top state.</summary>
    public void ChangeState(State newState)
    {
        if (newState != CurrentState)
        {
            CurrentState?.Exit();
            _stateStack.TryPop(out _);
            Push(newState);
        }
    }

    /// <summary>Leaves the top state and puts another above it.</summary>
    public void AddState(State newState)
    {
        if (newState != CurrentState)
        {
            CurrentState?.Exit();
            Push(newState);
        }
    }

    /// <summary>Drops the top state and enters the one below it afresh.</summary>
    public void RemoveState()
    {
        if (_stateStack.Count >= 2)
        {
            _stateStack.Peek().Exit();
            _stateStack.Pop();
            _stateStack.Peek().Enter();
        }
    }

    private void Push(State state)
    {
        _stateStack.Push(state);
        state.Enter();
    }
}
