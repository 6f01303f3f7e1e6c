namespace Tessivan.Game.Foundation.Utilities;

/// <summary>Small edits to lists and texts.</summary>
public static class ListExtensions
{
    /// <summary>Moves an item to just before the one now at <paramref name="newIndex"/>, if the list has it.</summary>
    public static void Move<T>(this List<T> list, T item, int newIndex)
    {
        if (item is not null && list.IndexOf(item) is >= 0 and var oldIndex)
        {
            list.Move(oldIndex: oldIndex, newIndex);
        }
    }

    public static void Move<T>(this List<T> list, int oldIndex, int newIndex)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(newIndex);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(newIndex, list.Count);
        var item = list[oldIndex];
        list.RemoveAt(oldIndex);
        list.Insert(oldIndex < newIndex ? newIndex - 1 : newIndex, item);
    }

    public static string ReplaceFirst(this string text, string search, string replace)
    {
        var at = text.IndexOf(search, StringComparison.Ordinal);
        return at < 0 ? text : string.Concat(text.AsSpan(0, at), replace, text.AsSpan(at + search.Length));
    }
}
