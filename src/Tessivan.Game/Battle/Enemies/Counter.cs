namespace Tessivan.Game.Battle.Enemies;

/// <summary>Counts up to a threshold, fires on the next count and starts again.</summary>
public sealed class Counter(int resetThreshold = 100)
{
    private int _resetThreshold = resetThreshold;
    private int _currentValue;

    /// <summary>How far it has counted since it last fired.</summary>
    public int Count
    {
        get => _currentValue;
        set => _currentValue = value;
    }

    public void Reset(int resetThreshold = -1)
    {
        _currentValue = 0;
        if (resetThreshold != -1)
        {
            _resetThreshold = resetThreshold;
        }
    }

    public bool TryIncrease()
    {
        var fires = _currentValue >= _resetThreshold;
        _currentValue = fires ? 0 : _currentValue + 1;
        return fires;
    }
}
