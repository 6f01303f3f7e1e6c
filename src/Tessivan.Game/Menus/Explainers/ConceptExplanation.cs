using Tessivan.Engine.Localization;
using Tessivan.Engine.Rendering;
using Tessivan.Game.CardManagement;

namespace Tessivan.Game.Menus.Explainers;

/// <summary>What one explanation shows: a card or a picture, and a text.</summary>
public record struct ConceptExplanation
{
    public bool isCard;
    public ICard? card;
    public Sprite? sprite;
    public required LocalizedString description;
}
