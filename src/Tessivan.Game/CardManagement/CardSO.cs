using Tessivan.Engine.Maths;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Game.CardManagement.CardActions;

namespace Tessivan.Game.CardManagement;

/// <summary>The authored description of a card, shared by every <see cref="Card"/> made from it.</summary>
public sealed class CardSO : DataAsset
{
    /// <summary>What happens to a card after it is played.</summary>
    public enum DiscardAction
    {
        None,
        Exhaust,
        Discard,
        Deck,
        Destroy,
    }

    public List<TagSO> tags = [];
    public bool isTouched;

    /// <summary>The picture of the finished face, once one has been rendered.</summary>
    public Sprite? defaultCardSprite;
    public bool spriteIsCompletedCardSprite;
    public required string cardName;

    /// <summary>The name of two or more of the card, as "Add 2 Flint Chips" writes it.</summary>
    public required string cardNamePlural;
    public required CardTierSO cardTierSo;
    public Sprite? cardImage;
    public Sprite? entireCardBackground;

    /// <summary>The colour of the rings behind the card's emblem.</summary>
    public Color themeColor;

    /// <summary>The energy cost; a negative cost marks a card that plays once per point of energy.</summary>
    public int cardCost;
    public int maxUpgrades;
    public int unlockScore;
    public bool isTest;
    public List<CardAction> useModifiers = [];
    public List<CardAction> drawModifiers = [];
    public List<CardAction> discardModifiers = [];
    public List<CardAction> exhaustModifiers = [];
    public DiscardAction discardAction = DiscardAction.Discard;
    public CardDatabaseSO? cardDatabase;

    public Color color => cardTierSo.color;

    /// <summary>The entries of all four triggers.</summary>
    public IEnumerable<CardAction> AllEntries =>
        useModifiers.Concat(exhaustModifiers).Concat(drawModifiers).Concat(discardModifiers);
}
