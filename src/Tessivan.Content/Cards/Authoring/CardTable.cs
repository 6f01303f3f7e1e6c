using Tessivan.Content.Art;
using Tessivan.Content.Battle;
using Tessivan.Content.Variables;
using Tessivan.Engine.Maths;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.CardActions;

namespace Tessivan.Content.Cards.Authoring;

/// <summary>The words that a table of cards is written in, besides the <see cref="Entries"/>.</summary>
internal static class CardTable
{
    /// <summary>The cost of a card that plays once for each point of energy.</summary>
    public const int X = -1;

    public const CardSO.DiscardAction Exhaust = CardSO.DiscardAction.Exhaust;
    public const CardSO.DiscardAction Destroy = CardSO.DiscardAction.Destroy;
    public const CardSO.DiscardAction Reshuffle = CardSO.DiscardAction.Deck;
    public const CardSO.DiscardAction Stay = CardSO.DiscardAction.None;

    public static CardTierSO Common => Assets.Tiers.Common;
    public static CardTierSO Uncommon => Assets.Tiers.Uncommon;
    public static CardTierSO Rare => Assets.Tiers.Rare;
    public static CardTierSO Fabled => Assets.Tiers.Fabled;

    public static Buffs Buff => Assets.Buffs;
    public static Stats Stat => Assets.Stats;
    public static CardVariables Pile => Assets.Piles;

    /// <summary>A card whose id, and emblem in Art/Cards, is its name without spaces and punctuation.</summary>
    public static CardSO Card(
        string name,
        CardTierSO tier,
        int cost,
        List<CardAction> use,
        CardSO.DiscardAction after = CardSO.DiscardAction.Discard,
        int upgrades = 3,
        List<CardAction>? drawn = null,
        List<CardAction>? discarded = null,
        List<CardAction>? exhausted = null,
        string? plural = null)
    {
        var id = string.Concat(name.Split(' ', '-').Select(word => char.ToUpperInvariant(word[0]) + word[1..]))
            .Replace("'", "");
        var emblem = Pictures.Get($"Cards/{id}");
        return new CardSO
        {
            Name = id,
            cardName = name,
            cardNamePlural = plural ?? Plural(name),
            cardTierSo = tier,
            cardImage = emblem,
            entireCardBackground = emblem,
            cardCost = cost,
            maxUpgrades = upgrades,
            discardAction = after,
            useModifiers = use,
            drawModifiers = drawn ?? [],
            discardModifiers = discarded ?? [],
            exhaustModifiers = exhausted ?? [],
        };
    }

    /// <summary>
    /// The plural of a name, made on its last word: "Flint Chips", "Last Matches"; a name that already ends in a
    /// plural, such as "Sandbags", stays as it is.
    /// </summary>
    public static string Plural(string name)
    {
        var vowels = "aeiou";
        return name switch
        {
            _ when name.EndsWith("ss", StringComparison.Ordinal) => name + "es",
            [.., 's'] => name,
            [.., 'x'] or [.., 'z'] or [.., 'c', 'h'] or [.., 's', 'h'] => name + "es",
            [.., var before, 'y'] when !vowels.Contains(before) => name[..^1] + "ies",
            _ => name + "s",
        };
    }

    /// <summary>A card that cannot be played, and acts only through its triggers.</summary>
    public static CardSO Unplayable(
        string name,
        CardTierSO tier,
        int upgrades = 3,
        List<CardAction>? drawn = null,
        List<CardAction>? discarded = null,
        List<CardAction>? exhausted = null) =>
        Card(name, tier, 0, [], Stay, upgrades, drawn, discarded, exhausted);

    public static CardSO Themed(Color theme, CardSO card)
    {
        card.themeColor = theme;
        return card;
    }

    /// <summary>Gives the cards of one deck plan its tag and its colour.</summary>
    public static CardSO[] Plan(TagSO tag, Color theme, params CardSO[] cards)
    {
        Array.ForEach(cards, card => Themed(theme, card).tags.Add(tag));
        return cards;
    }
}
