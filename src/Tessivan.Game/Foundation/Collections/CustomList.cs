namespace Tessivan.Game.Foundation.Collections;

/// <summary>A list that announces additions and removals.</summary>
public sealed class CustomList<T>
{
    public event Action<CustomList<T>, T>? OnAdd;

    public event Action<CustomList<T>, T>? OnRemove;

    /// <summary>The items themselves. Changes made through it are not announced.</summary>
    public List<T> List { get; } = [];

    public int Count => List.Count;

    public T this[int index]
    {
        get => List[index];
        set => List[index] = value;
    }

    public void Add(T item)
    {
        List.Add(item);
        OnAdd?.Invoke(this, item);
    }

    /// <summary>Announces the removal even if the list did not hold the item.</summary>
    public void Remove(T item)
    {
        List.Remove(item);
        OnRemove?.Invoke(this, item);
    }

    public void RemoveAt(int index)
    {
        var item = List[index];
        List.RemoveAt(index);
        OnRemove?.Invoke(this, item);
    }

    public void Clear()
    {
        // A handler may remove further items.
        for (var i = Count - 1; i >= 0; i = Math.Min(i, Count) - 1)
        {
            RemoveAt(i);
        }
    }

    public bool Contains(T item) => List.Contains(item);

    public void ForEach(Action<T> action) => List.ForEach(action);

    public T? Find(Predicate<T> match) => List.Find(match);
}
