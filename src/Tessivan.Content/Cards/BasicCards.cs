/*
 * Defines the five starting cards, each with a colour but no deck plan tag, since they go through
 * Themed and not Plan. Card derives the id from the name, so "Pick Swing" becomes "PickSwing".
 */
using Tessivan.Content.Art;
using Tessivan.Game.CardManagement;
using static Tessivan.Content.Cards.Authoring.CardTable;
using static Tessivan.Content.Cards.Entries;

namespace Tessivan.Content.Cards;

/// <summary>The surveyor's own kit, which belongs to no deck plan.</summary>
public sealed class BasicCards
{
    public readonly CardSO PickSwing = Themed(Palette.Ember, Card("Pick Swing", Common, 1, [Damage(6, up: 3)]));
    public readonly CardSO Brace = Themed(Palette.Sky, Card("Brace", Common, 1, [Armor(5, up: 3)]));
    public readonly CardSO LanternSwing =
        Themed(Palette.Amber, Card("Lantern Swing", Common, 2, [Damage(9, up: 3), Armor(6, up: 2)]));
    public readonly CardSO TakeBearings =
        Themed(Palette.Teal, Card("Take Bearings", Common, 1, [Draw(2, up: 1)], upgrades: 2));
    public readonly CardSO FlintChip =
        Themed(Palette.Stone, Card("Flint Chip", Common, 0, [Damage(4, up: 3)], Exhaust));

    /// <summary>
    /// Each read makes a new array of the same card objects. CardLibrary also uses it as the
    /// initially unlocked set.
    /// </summary>
    public CardSO[] All => [PickSwing, Brace, LanternSwing, TakeBearings, FlintChip];
}
