namespace Tessivan.Game.Foundation.Variables;

/// <summary>A shared value that does its own storing.</summary>
public abstract class VariableSO : ObjectSO
{
    public event Action? OnUsed;

    public void RaiseUsed() => OnUsed?.Invoke();
}
