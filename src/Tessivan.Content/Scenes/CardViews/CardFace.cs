using Tessivan.Content.Art;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Views;
using Tessivan.Game.Foundation.Utilities;

namespace Tessivan.Content.Scenes.CardViews;

/// <summary>The printed side of a card: tier frame, cost, name, emblem and rules.</summary>
public static class CardFace
{
    public const float Width = Helpers.CARD_WIDTH;
    public const float Height = 400;
    public const float CornerRadius = 20;

    private const float RulesMargin = 17;
    private const float RulesSize = 29;
    private const float ShortRulesSize = 33;
    private const float ShortRulesHeight = 130;

    /// <summary>A face to fill through its <see cref="CardDetailsBuilder"/>. It is not bound to its card.</summary>
    public static SceneObject Build()
    {
        var paper = new Shape
        {
            Color = Palette.Paper,
            CornerRadius = CornerRadius,
            BorderWidth = 10,
            Shadow = Shadow.Paper,
        };
        var rings = new Image { Sprite = Pictures.Get("CardFaces/Window"), RaycastTarget = false };
        var emblem = new Image { PreserveAspect = true, RaycastTarget = false };
        var name = new Label
        {
            FontSize = 29,
            MinFontSize = 18,
            Weight = FontWeight.Bold,
            Color = Palette.Ink,
            Wrap = false,
        };
        var rules = new Label
        {
            MinFontSize = 18,
            LineSpacing = 0.86f,
            Weight = FontWeight.Regular,

            // A hair of outline darkens the regular weight, which is too pale on paper, and keeps it apart from bold.
            OutlineWidth = 0.4f,
            OutlineColor = Palette.Ink,
            Color = Palette.Ink,
            VerticalAlign = VerticalAlign.Top,
        };
        var cost = new Label { FontSize = 40, Weight = FontWeight.Bold, Wrap = false };
        var badge = CostBadge(cost).At(Anchor.TopLeft, 20, -20);

        return new SceneObject("Face")
            .Sized(Width, Height)
            .With(paper, new RigidGroup(), new CardDetailsBuilder
            {
                nameText = name,
                descriptionText = rules,
                costText = cost,
                cardBackground = emblem,
                temporaryCostColor = Palette.Moss.Lighter(0.45f),
                onCardShown = Dress,
            })
            .WithChildren(
                new SceneObject("Rings").With(rings).Sized(248, 164).Pinned(Anchor.Top, 0, -54),
                new SceneObject("Emblem").With(emblem).Sized(156).At(Anchor.Top, 0, -134),
                new SceneObject("Name").With(name).Sized(210, 44).Pinned(Anchor.Top, 20, -10),
                new SceneObject("Rules").With(rules).Stretch(RulesMargin, 226, RulesMargin, 12),
                badge);

        void Dress(ICard card)
        {
            paper.BorderColor = card.cardSo.color;
            rings.Color = card.cardSo.themeColor;
            emblem.Enabled = emblem.Sprite is not null;
            badge.SetActive(cost.SceneObject.IsActive);

            // Rules of up to three lines are set larger, to be read from a saddle.
            rules.FontSize = ShortRulesSize;
            if (rules.PreferredHeightFor(Width - (2 * RulesMargin)) > ShortRulesHeight)
            {
                rules.FontSize = RulesSize;
            }
        }
    }

    /// <summary>A card for lists, shops and panels, filled through its <see cref="CardData"/>.</summary>
    public static SceneObject Bound(string name = "Card") => new SceneObject(name)
        .Sized(Width, Height)
        .WithChildren(Build())
        .Exposing(out CardDetailsBuilder face)
        .With(new CardBrain(), new CardData { _cardDetailsDisplay = face, ignorePlayerStats = true });

    private static SceneObject CostBadge(Label cost) => new SceneObject("Cost Badge")
        .Sized(66)
        .With(new Shape { Kind = ShapeKind.Ellipse, Color = Palette.Ink, Shadow = Shadow.Paper, RaycastTarget = false })
        .WithChildren(
            new SceneObject("Ring")
                .Stretch(4)
                .With(new Shape { Kind = ShapeKind.Ring, RingWidth = 4, Color = Palette.Amber, RaycastTarget = false }),
            new SceneObject("Cost").Stretch().With(cost));
}
