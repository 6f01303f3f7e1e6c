/*
 * Keeps a running total over a ring buffer instead of adding up the window each time.
 */
namespace Tessivan.Game.Foundation.Collections;

/// <summary>The sum of the last few numbers of a stream.</summary>
public sealed class MovingSum(int averageWindow)
{
    private readonly float[] _buffer = new float[averageWindow];
    private int _index;
    private float _sum;

    public int Count { get; private set; }

    public bool IsFull => Count == _buffer.Length;

    public float Calculate(float value)
    {
        if (IsFull)
        {
            // When full, the slot about to be overwritten holds the oldest number: with a window
            // of 3, adding 4 after 1, 2, 3 gives 6 - 1 + 4 = 9.
            _sum -= _buffer[_index];
        }
        else
        {
            Count++;
        }

        _buffer[_index] = value;
        _index = (_index + 1) % _buffer.Length;
        return _sum += value;
    }

    /// <summary>
    /// Old numbers stay in the buffer, but are overwritten before they could be subtracted.
    /// </summary>
    public void Clear() => (_sum, _index, Count) = (0, 0, 0);
}
