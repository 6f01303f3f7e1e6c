namespace Tessivan.Game.Foundation.Collections;

/// <summary>The average of the last few numbers of a stream.</summary>
public sealed class MovingAverageCalculator(int averageWindow)
{
    private readonly MovingSum _sum = new(averageWindow);

    public bool IsFull => _sum.IsFull;

    public float Calculate(float value) => _sum.Calculate(value) / _sum.Count;

    public void Clear() => _sum.Clear();
}
