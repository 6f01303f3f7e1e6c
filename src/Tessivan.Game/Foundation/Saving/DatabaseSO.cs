using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;

namespace Tessivan.Game.Foundation.Saving;

/// <summary>A table of assets whose positions are the ids that saves use: append to it, never reorder it.</summary>
public class DatabaseSO<T> : DataAsset
{
    public T[] allItems = [];

    /// <summary>The item with this id, or the first item if a save names an id that does not exist.</summary>
    public T GetItem(int id)
    {
        if (id >= 0 && id < allItems.Length)
        {
            return allItems[id];
        }

        Log.Error($"Item {id} is out of bounds");
        return allItems[0];
    }

    public int GetID(T item)
    {
        var id = Array.IndexOf(allItems, item);
        if (id < 0)
        {
            Log.Error($"Item {item} not found in database");
        }

        return id;
    }

    public void Add(T item) => allItems = [.. allItems, item];

    public void Remove(T item)
    {
        var items = allItems.ToList();
        items.Remove(item);
        allItems = [.. items];
    }
}
