using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.BattleView.CardUI;

namespace Tessivan.Content.Scenes.CardViews;

/// <summary>The studio in which cards are turned into single pictures.</summary>
public static class CardPictures
{
    // Room for the cost badge and the shadow, which overhang the card.
    private const float Margin = 16;

    /// <summary>A root object that outlives its scene; later copies destroy themselves.</summary>
    public static SceneObject Maker()
    {
        var sitter = new SceneObject("Sitter")
            .Sized(CardFace.Width + 2 * Margin, CardFace.Height + 2 * Margin)
            .WithChildren(CardFace.Build())
            .Inactive();
        return new SceneObject("Card Pictures")
            .OnLayer("Cards")
            .WithChildren(sitter)
            .With(new Canvas { InWorld = true })
            .With(new CardSpriteMaker { cardObject = sitter, completedCards = Assets.Cards.Unlocked });
    }
}
