using System.Numerics;
using Tessivan.Content.Art;
using Tessivan.Content.Scenes.Battle.Explanations;
using Tessivan.Content.Scenes.CardViews;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Animation;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Controls;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.BattleView.DeckViewer;
using Tessivan.Game.BattleView.DragControls;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.CardManagement.Pocket;
using Tessivan.Game.Foundation.Layout;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Content.Scenes.Battle.Hud;

/// <summary>The little stacks in the corners of a battle. Cards fly from and to them.</summary>
public static class PileButtons
{
    private const float Width = 108;
    private const float Height = 146;
    private const float Radius = 14;
    private const float UnderTurn = -7;

    // Where the sheet under a pile lies, from the pile's middle, as its stretch above sets it.
    private static readonly Vector2 UnderShift = new(6, -5);

    public static SceneObject Draw() =>
        Pile("hud.draw", "Icons/DrawPile", Assets.Piles.Draw, Assets.Hud.DrawPileAnchor);

    public static SceneObject Discard() =>
        Pile("hud.discard", "Icons/DiscardPile", Assets.Piles.Discard, Assets.Hud.DiscardPileAnchor);

    /// <summary>Appears with the first exhausted card, which lies under the pile as the sheet under the others does.</summary>
    /// <remarks>
    /// Turned further and with its cost showing, the card stood out of the pile as if an animation had left it there.
    /// </remarks>
    public static SceneObject Exhaust()
    {
        var button = Pile("hud.exhaust", "Icons/ExhaustPile", Assets.Piles.Exhaust, Assets.Hud.ExhaustPileAnchor);
        var stack = button.Child("Stack");
        var latest = CardFace.Bound("Latest", showsCost: false)
            .Scaled(Height / CardFace.Height)
            .Positioned(UnderShift.X, UnderShift.Y)
            .Rotated(UnderTurn);
        stack.Child("Under").Destroy();
        latest.SetParent(stack);
        latest.SiblingIndex = 0;
        return button.Adjust<CardPileDisplayTrigger>(trigger => trigger.hideIfEmpty = true);
    }

    public static SceneObject Pocket()
    {
        var pocket = Pile("hud.pocket", "Icons/Pocket", Assets.Piles.Pocket, Assets.Hud.PocketAnchor, Palette.Wood);
        return pocket
            .Adjust<Button>(button => button.OnClick = Assets.Piles.UsePocket.Raise)
            .With(new ColorPocket
            {
                pocketPile = Assets.Piles.Pocket,
                pocketImage = pocket.Child("Icon").Get<Image>(),
                emptyColor = Color.White.WithAlpha(0.55f),
                fullColor = Color.White,
            })
            .With(Explainers.OfPocketButton())
            .WithTooltip("hud.pocketHint", keepClearOf: InSight);
    }

    /// <summary>
    /// What the notes of the controls in the corner must not hide: beside them stand the cards, the energy and the
    /// piles, above them the hero's health, and in a tall window the hand lies over them.
    /// </summary>
    internal static IEnumerable<Rect> InSight()
    {
        var bars = Host.Scenes.FindAll<Health>().Select(health => health.SceneObject.Child("Health Bar"));
        var cards = Host.Scenes.FindAll<CardHandle>().Select(card => card.SceneObject);
        var controls = new[] { Assets.Hud.EnergyAnchor, Assets.Hud.PocketAnchor, Assets.Hud.DrawPileAnchor }
            .Select(anchor => anchor.reference)
            .OfType<ScreenRect>()
            .Where(rect => !rect.SceneObject.IsDestroyed)
            .Select(rect => rect.SceneObject);
        return bars.Concat(cards).Concat(controls).Select(OnScreen).OfType<Rect>();
    }

    private static Rect? OnScreen(SceneObject thing)
    {
        if (thing.FindInParents<Canvas>() is not { } canvas)
        {
            return null;
        }

        var bounds = thing.Rect.WorldBounds;
        return Rect.FromCorners(canvas.WorldToScreen(bounds.Min), canvas.WorldToScreen(bounds.Max));
    }

    private static SceneObject Pile(
        string key, string icon, CardPileSO pile, ScreenRectHolder anchor, Color? color = null)
    {
        var paper = color ?? Palette.Slate;
        var top = Panels.Cut("Top", paper, Shadow.Paper, Radius).Stretch()
            .Adjust<Shape>(shape => (shape.BorderWidth, shape.BorderColor) = (4, Palette.Paper))
            .WithChildren(
                Icons.Picture(icon, 56).At(Anchor.Top, 0, -44),
                Labels.Strong().Named("Count").FontSized(46).Docked(Anchor.Bottom, 68, gap: 8)
                    .Exposing(out Label count));
        var trigger = new CardPileDisplayTrigger
        {
            cardPile = pile,
            deckDisplay = Assets.Piles.DeckDisplay,
            cardCountText = count,
        };

        var stack = new SceneObject("Stack").Stretch().WithChildren(
            Panels.Cut("Under", paper.Lighter(0.15f), Shadow.Paper, Radius).Stretch(6, 6, -6, -4).Rotated(UnderTurn),
            top,
            Labels.Caption(key).Named("Caption").Sized(170, 48).At(Anchor.Bottom, 0, -40));
        var button = new SceneObject(key).Sized(Width, Height)
            .WithChildren(stack)
            .AsButton(trigger.DisplayCardPile, Radius, top)
            .With(trigger, new ScreenRectSaver { screenRectHolder = anchor });

        // The trigger shows and hides the button's children, and must not light the ring by doing so.
        button.Child("Focus Ring").SetParent(stack);
        return button;
    }
}
