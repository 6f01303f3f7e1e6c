using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Generation;

namespace Tessivan.Content.Cards;

/// <summary>One tag for each deck plan, and the rules that lean offers toward the plans a deck has begun.</summary>
public sealed class CardTags
{
    public readonly TagSO Strength = Tag(nameof(Strength));
    public readonly TagSO Armor = Tag(nameof(Armor));
    public readonly TagSO Poison = Tag(nameof(Poison));
    public readonly TagSO Barbs = Tag(nameof(Barbs));
    public readonly TagSO Rot = Tag(nameof(Rot));
    public readonly TagSO Discard = Tag(nameof(Discard));
    public readonly TagSO Burn = Tag(nameof(Burn));
    public readonly TagSO Grit = Tag(nameof(Grit));
    public readonly TagSO Craft = Tag(nameof(Craft));

    /// <summary>On the effects that hit more than once, which gain the most from strength and thorns.</summary>
    public readonly TagSO ManyHits = Tag(nameof(ManyHits));

    public readonly TagProbabilitiesSO Rules;

    public CardTags() => Rules = new()
    {
        Name = "tagRules",
        tagProbabilities =
        [
            .. Plans.Select(plan => new TagProbabilities([plan], [plan], 2f)),
            new([Strength], [ManyHits], 1.5f),
            new([Barbs], [ManyHits], 1.5f),
            new([Poison], [Armor], 1.25f),
            new([Rot], [Armor], 1.25f),
            new([Grit], [Strength], 1.25f),
            new([Burn], [Discard], 1.25f),
        ],
    };

    public TagSO[] Plans => [Strength, Armor, Poison, Barbs, Rot, Discard, Burn, Grit, Craft];

    private static TagSO Tag(string name) => new() { Name = name };
}
