using Tessivan.Game.Foundation.Saving;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.CardManagement;

/// <summary>A saved set of card assets, such as the unlocked cards.</summary>
public sealed class CardSOList : SOList<CardSO>
{
    /// <summary>Kept equal to the size of the list.</summary>
    public IntSO? counter;

    public void Add(CardSO card)
    {
        if (!items.Contains(card))
        {
            items.Add(card);
        }

        counter?.Value = items.Count;
    }
}
