using Tessivan.Engine.Hosting;
using Tessivan.Game.CardManagement.Piles;

namespace Tessivan.Game.CardManagement.Picking;

/// <summary>Makes the picks of a request that leaves the player no choice.</summary>
public static class AutoRunner
{
    private const int MostRunsPerCard = 300;

    private static readonly GameLocal<bool> Running = new();

    public static bool autoRunning => Running.Value;

    /// <summary>True when the request is served, even by doing nothing; false when the player must choose.</summary>
    public static bool TryAutoRun(
        Action<ICard>? action, Func<ICard, int> totalTimesAllowed, int cardsToPick, CardPileSO handPile)
    {
        if (autoRunning || handPile.cards.Sum(totalTimesAllowed) > Math.Max(0, cardsToPick))
        {
            return false;
        }

        Running.Value = true;
        try
        {
            // A snapshot, because a picked card's trigger may draw or remove other cards.
            foreach (var card in Enumerable.Reverse(handPile.cards.ToArray()))
            {
                PickUntilSpent(card, action, totalTimesAllowed, handPile);
            }
        }
        finally
        {
            Running.Value = false;
        }

        return true;
    }

    private static void PickUntilSpent(
        ICard card, Action<ICard>? action, Func<ICard, int> totalTimesAllowed, CardPileSO handPile)
    {
        for (var runs = 0; handPile.Contains(card) && totalTimesAllowed(card) is > 0 and var allowed; runs++)
        {
            if (runs == MostRunsPerCard)
            {
                Log.Error("Infinite loop detected when auto running card pick");
                return;
            }

            action?.Invoke(card);
            if (allowed == 1)
            {
                return;
            }
        }
    }
}
