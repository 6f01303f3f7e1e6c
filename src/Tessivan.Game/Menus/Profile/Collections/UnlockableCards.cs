/*
 * Narrows a card sequence to those that are neither test cards nor of the given curse tier, lazily
 * as the caller enumerates it.
 */
using Tessivan.Game.CardManagement;

namespace Tessivan.Game.Menus.Profile.Collections;

/// <summary>Which cards belong in the collection.</summary>
internal static class UnlockableCards
{
    public static IEnumerable<CardSO> Unlockable(this IEnumerable<CardSO> cards, CardTierSO curseTier) =>
        cards.Where(card => !card.isTest && card.cardTierSo != curseTier);
}
