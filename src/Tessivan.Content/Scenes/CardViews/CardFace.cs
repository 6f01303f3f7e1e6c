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

    /// <summary>How far below the top edge the picture begins, under the name.</summary>
    public const float ArtTop = 54;

    /// <summary>The size of rules that fit: in a hand at 1920x1080, it sets a turn's numbers 26 pixels high.</summary>
    public const float FullRulesSize = 33;

    // Clear of the coloured border by more than a hair, so a full line never seems to touch the edge.
    private const float RulesMargin = 21;
    private const float RulesBottom = 22;
    private const float RulesSize = 29;
    private const float ArtHeight = 164;
    private const float EmblemY = 134;
    private const float BorderWidth = 10;

    // The badge hangs over the corner; the name keeps a letter's stroke and more clear of it and of the border.
    private const float BadgeSize = 60;
    private const float BadgeInset = 8;
    private const float NameLeft = 44;
    private const float NameRight = Width - BorderWidth - 7;
    private const float NameTop = BorderWidth;
    private const float NameHeight = 44;

    // Wordy rules win room from the art, which shrinks towards the name, a step at a time.
    private static readonly float[] WordyArtScales = [0.85f, 0.72f, 0.6f];

    /// <summary>A face to fill through its <see cref="CardDetailsBuilder"/>. It is not bound to its card.</summary>
    public static SceneObject Build(bool showsCost = true)
    {
        var paper = new Shape
        {
            Color = Palette.Paper,
            CornerRadius = CornerRadius,
            BorderWidth = BorderWidth,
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
        var ringsArea = new SceneObject("Rings").With(rings).Sized(248, ArtHeight).Pinned(Anchor.Top, 0, -ArtTop);
        var emblemArea = new SceneObject("Emblem").With(emblem).Sized(156);
        var rulesArea = new SceneObject("Rules").With(rules);
        Frame(ringsArea, emblemArea, rulesArea, 1);

        var badge = CostBadge(cost).At(Anchor.TopLeft, BadgeInset, -BadgeInset);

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
                ringsArea,
                emblemArea,
                new SceneObject("Name").With(name).Sized(NameRight - NameLeft, NameHeight)
                    .Pinned(Anchor.TopLeft, NameLeft, -NameTop),
                rulesArea,
                badge);

        void Dress(ICard card)
        {
            paper.BorderColor = card.cardSo.color;
            rings.Color = card.cardSo.themeColor;
            emblem.Enabled = emblem.Sprite is not null;
            badge.SetActive(showsCost && cost.SceneObject.IsActive);

            // The rules are set large enough to be read from a saddle, and shrink only when they cannot fit so.
            rules.FontSize = FullRulesSize;
            var artScale = 1f;
            foreach (var smaller in WordyArtScales.TakeWhile(_ => !Fits(rules, artScale)))
            {
                artScale = smaller;
            }

            if (!Fits(rules, artScale))
            {
                rules.FontSize = RulesSize;
            }

            Frame(ringsArea, emblemArea, rulesArea, artScale);
        }
    }

    private static bool Fits(Label rules, float artScale) =>
        rules.PreferredHeightFor(Width - (2 * RulesMargin)) <= Height - RulesTop(artScale) - RulesBottom;

    private static float RulesTop(float artScale) => ArtTop + (ArtHeight * artScale) + 8;

    private static void Frame(SceneObject rings, SceneObject emblem, SceneObject rules, float artScale)
    {
        rings.Scaled(artScale);
        emblem.Scaled(artScale).At(Anchor.Top, 0, -(ArtTop + ((EmblemY - ArtTop) * artScale)));
        rules.Stretch(RulesMargin, RulesTop(artScale), RulesMargin, RulesBottom);
    }

    /// <summary>A card for lists, shops and panels, filled through its <see cref="CardData"/>.</summary>
    public static SceneObject Bound(string name = "Card", bool showsCost = true) => new SceneObject(name)
        .Sized(Width, Height)
        .WithChildren(Build(showsCost))
        .Exposing(out CardDetailsBuilder face)
        .With(new CardBrain(), new CardData { _cardDetailsDisplay = face, ignorePlayerStats = true });

    /// <summary>Sets a card made by <see cref="Bound"/> larger, face and all.</summary>
    public static SceneObject Enlarged(this SceneObject card, float scale)
    {
        card.Sized(Width * scale, Height * scale).Child("Face").Scaled(scale);
        return card;
    }

    private static SceneObject CostBadge(Label cost) => new SceneObject("Cost Badge")
        .Sized(BadgeSize)
        .With(new Shape { Kind = ShapeKind.Ellipse, Color = Palette.Ink, Shadow = Shadow.Paper, RaycastTarget = false })
        .WithChildren(
            new SceneObject("Ring")
                .Stretch(4)
                .With(new Shape { Kind = ShapeKind.Ring, RingWidth = 4, Color = Palette.Amber, RaycastTarget = false }),
            new SceneObject("Cost").Stretch().With(cost));
}
