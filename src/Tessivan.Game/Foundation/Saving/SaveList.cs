using Tessivan.Engine.Scenes;

namespace Tessivan.Game.Foundation.Saving;

/// <summary>An authored list without duplicates. It is not saved.</summary>
public class SaveList<T> : DataAsset
{
    public List<T> items = [];

    public void Add(T item)
    {
        if (!items.Contains(item))
        {
            items.Add(item);
        }
    }
}
