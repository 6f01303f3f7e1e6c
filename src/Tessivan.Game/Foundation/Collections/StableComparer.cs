namespace Tessivan.Game.Foundation.Collections;

/// <summary>Default equality, but a text hashes to the same number in every process.</summary>
internal sealed class StableComparer<T> : IEqualityComparer<T>
    where T : notnull
{
    public static readonly StableComparer<T> Instance = new();

    public bool Equals(T? x, T? y) => EqualityComparer<T>.Default.Equals(x, y);

    public int GetHashCode(T key) =>
        key is string text ? text.Aggregate(17, (hash, letter) => unchecked((hash * 31) + letter)) : key.GetHashCode();
}
