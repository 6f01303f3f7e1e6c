/*
 * Builds the entries that draw, discard, exhaust, upgrade, cheapen, fetch and copy cards. Each
 * method only pairs an effect with the numbers for one use and returns it as data; no card moves
 * until the entry is launched. Most go straight to Entry, while those that add cards go through
 * Copies first.
 */
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.CardActions;
using Tessivan.Game.CardManagement.Piles;

namespace Tessivan.Content.Cards;

// The words for acting on cards.
public static partial class Entries
{
    public static CardAction Draw(int cards, int up = 0) => Entry(Effect.Draw, cards, up);

    public static CardAction PlayTop() => Entry(Effect.PlayTop);

    public static CardAction DiscardHand() => Entry(Effect.DiscardHand);

    public static CardAction ExhaustHand() => Entry(Effect.ExhaustHand);

    public static CardAction DiscardThis() => Entry(Effect.DiscardThis);

    public static CardAction ExhaustThis() => Entry(Effect.ExhaustThis);

    /// <summary>Sends a card that stays in the hand back to its place there.</summary>
    public static CardAction Settle() => Entry(Effect.Settle);

    public static CardAction UpgradeThis() => Entry(Effect.UpgradeThis);

    public static CardAction UpgradeThisForRun() => Entry(Effect.UpgradeThisForRun);

    public static CardAction CheapenThisForRun(int amount) => Entry(Effect.CheapenThisForRun, amount);

    /// <summary>
    /// The count goes into tickThreshold and not into baseValue, so upgrading the card does not
    /// change it.
    /// </summary>
    public static CardAction ExhaustAfter(int plays) => Entry(Effect.ExhaustAfter, plays: plays);

    public static CardAction DestroyAfter(int plays) => Entry(Effect.DestroyAfter, plays: plays);

    public static CardAction RemoveCurses() => Entry(Effect.RemoveCurses);

    public static CardAction DiscardPicked(int cards, int up = 0) => Entry(Effect.DiscardPicked, cards, up);

    public static CardAction ExhaustPicked(int cards, int up = 0) => Entry(Effect.ExhaustPicked, cards, up);

    /// <summary>
    /// The number lands in baseValue, not in timesToLaunch, so the entry still launches once.
    /// </summary>
    public static CardAction UpgradePicked(int times, int up = 0) => Entry(Effect.UpgradePicked, times, up);

    public static CardAction UpgradePickedForRun(int times, int up = 0) => Entry(Effect.UpgradePickedForRun, times, up);

    public static CardAction CheapenPicked(int times, int up = 0) => Entry(Effect.CheapenPicked, times, up);

    public static CardAction Retrieve(CardPileSO pile) => Entry(Effect.Retrieve, pile: pile);

    public static CardAction DiscardToTop() => Entry(Effect.DiscardToTop);

    /// <summary>
    /// Names the card to add outright, where CopyThis and CopyPicked leave cardSo unset and let the
    /// kind say what is copied.
    /// </summary>
    public static CardAction AddCard(
        CardSO card,
        CardPileSO pile,
        int copies = 1,
        int up = 0,
        CardPileSO.Position position = CardPileSO.Position.Random)
    {
        var entry = Copies(AddCardType.SpecificCard, pile, copies, up);
        entry.cardSo = card;
        // Must come after Copies, which has already set Random and would otherwise win over the
        // caller's choice.
        entry.position = position;
        return entry;
    }

    /// <summary>
    /// One copy at any upgrade level, as up is fixed at 0.
    /// </summary>
    public static CardAction CopyThis(CardPileSO pile) => Copies(AddCardType.DuplicateSelf, pile, 1, 0);

    public static CardAction CopyPicked(CardPileSO pile, int copies, int up = 0) =>
        Copies(AddCardType.CopyPicked, pile, copies, up);

    /// <summary>
    /// Shared start of the entries that add cards. The number of copies is the base value, so
    /// CopyPicked with 1 copy and up: 1 makes 2 after one upgrade.
    /// </summary>
    private static CardAction Copies(AddCardType kind, CardPileSO pile, int copies, int up)
    {
        var entry = Entry(Effect.AddCard, copies, up, pile: pile);
        entry.addCardType = kind;
        entry.position = CardPileSO.Position.Random;
        return entry;
    }
}
