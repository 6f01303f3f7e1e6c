using Tessivan.Game.Foundation.Utilities;

namespace Tessivan.Game.Foundation.Collections;

/// <summary>Hands out every item of a list once, in random order, and then shuffles them again.</summary>
public sealed class RandomBag<T>(List<T> items)
{
    private List<T> _remainingItems = GenerateOrderedList(items);

    public T GetNextItem()
    {
        if (_remainingItems.Count == 0)
        {
            _remainingItems = GenerateOrderedList(items);
        }

        var item = _remainingItems[0];
        _remainingItems.RemoveAt(0);
        return item;
    }

    private static List<T> GenerateOrderedList(List<T> source)
    {
        List<T> cycle = [.. source];
        Helpers.Shuffle(cycle);
        return cycle;
    }
}
