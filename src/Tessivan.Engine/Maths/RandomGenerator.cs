using System.Numerics;

namespace Tessivan.Engine.Maths;

/// <summary>A seeded generator (SplitMix64) that gives the same numbers on every machine and runtime.</summary>
public sealed class RandomGenerator(long seed)
{
    private ulong _state = (ulong)seed;

    /// <summary>A float from 0 up to, but not including, 1.</summary>
    public float NextFloat() => (NextBits() >> 40) / (float)(1 << 24);

    public void Reseed(long newSeed) => _state = (ulong)newSeed;

    /// <summary>An integer from min up to, but not including, max; min itself when the range is empty.</summary>
    public int Range(int min, int max) =>
        max <= min ? min : (int)(min + (long)Math.BigMul(NextBits(), (ulong)((long)max - min), out _));

    public float Range(float min, float max) => min + (max - min) * NextFloat();

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 InsideUnitCircle()
    {
        // Rejection needs no trigonometry, whose last digits differ between machines.
        while (true)
        {
            var point = new Vector2(Range(-1f, 1f), Range(-1f, 1f));
            if (point.X * point.X + point.Y * point.Y <= 1)
            {
                return point;
            }
        }
    }

    public ulong NextBits()
    {
        var bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
