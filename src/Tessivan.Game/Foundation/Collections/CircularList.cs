using Tessivan.Game.Foundation.Utilities;

namespace Tessivan.Game.Foundation.Collections;

/// <summary>Hands out its items in turn, starting again after the last.</summary>
public sealed class CircularList<T> : ICloneable
    where T : ICloneable
{
    public List<T> list = [];

    /// <summary>The position of the item handed out last.</summary>
    public int currentIndex = -1;

    public void Add(T item) => list.Add(item);

    public List<T> GetList() => list;

    public T GetNext()
    {
        if (list.Count == 0)
        {
            throw new InvalidOperationException("Cannot get items from an empty list.");
        }

        currentIndex = (currentIndex + 1) % list.Count;
        return list[currentIndex];
    }

    public object Clone() => new CircularList<T> { list = Helpers.Clone(list), currentIndex = currentIndex };
}
