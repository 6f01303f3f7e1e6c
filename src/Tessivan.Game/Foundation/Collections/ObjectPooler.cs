namespace Tessivan.Game.Foundation.Collections;

/// <summary>Hands out the first free item of the caller's list, and adds a new one when none is free.</summary>
public sealed class ObjectPooler<T>(List<T> objects, Func<T, bool> availableChecker, Func<T> createFunction)
{
    public T GetNextAvailableItem()
    {
        foreach (var item in objects)
        {
            if (availableChecker(item))
            {
                return item;
            }
        }

        var created = createFunction();
        objects.Add(created);
        return created;
    }
}
