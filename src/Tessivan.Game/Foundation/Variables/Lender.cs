namespace Tessivan.Game.Foundation.Variables;

/// <summary>A barrier: each worker lends before its work and returns after it; the last one back says so.</summary>
public sealed class Lender : IDisposable
{
    private int _lent;

    public event Action? OnEven;

    /// <summary>Whether some worker has not returned yet.</summary>
    public bool IsLent => _lent > 0;

    public void Lend() => _lent++;

    public void Return()
    {
        if (--_lent == 0)
        {
            OnEven?.Invoke();
        }
    }

    public void Reset() => _lent = 0;

    public void Dispose() => OnEven = null;
}
