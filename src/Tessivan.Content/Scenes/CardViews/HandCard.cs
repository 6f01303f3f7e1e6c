using System.Numerics;
using Tessivan.Content.Achievements;
using Tessivan.Content.Art;
using Tessivan.Content.Cards;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Audio;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Controls;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.BattleView.CardMovement;
using Tessivan.Game.BattleView.CardMovement.Views;
using Tessivan.Game.BattleView.CardUI;
using Tessivan.Game.BattleView.DragControls;
using Tessivan.Game.CardManagement.Views;

namespace Tessivan.Content.Scenes.CardViews;

/// <summary>The card view of a hand, with everything that lets it be moved, played and read.</summary>
public static class HandCard
{
    // Set for a card held at the hand's own size on a wide screen, and kept at that size however large the card is held.
    private const float NoteWidth = 340;
    private const float NoteSize = 27;
    private const float NoteScale = 1.08f;
    private const float HoverScale = 1.1f;

    public static SceneObject Build()
    {
        var view = new SceneObject("Card").Sized(CardFace.Width, CardFace.Height);
        var back = new SceneObject("Back").Stretch(-6).With(new Image { Sprite = Pictures.Get("Cards/Back") });
        var notes = Keywords.Column(NoteWidth, fontSize: NoteSize).Pinned(Anchor.Bottom, 0, 16);
        notes.With(new CardExtraDetailsDisplay
        {
            detailsPanelTemplate = notes.Children[0],
            showDetailsDelay = 0.45f,
            isClear = ClearOfHealth,
            pictureTop = CardFace.ArtTop,
            steadyScale = NoteScale,
        });
        var body = new SceneObject("Body")
            .Sized(CardFace.Width, CardFace.Height)
            .WithChildren(Glow(view), KeyHint.Frame())
            .WithChildren(CardFace.Build().Exposing(out CardDetailsBuilder face), back.Inactive());

        // The pointer is taken by the view, which keeps its size when the body swells.
        return view
            .WithChildren(body, notes, KeyHint.Build())
            .With(new Image { Color = Color.Clear }, new CanvasGroup(), RisingWhenHovered(body), new CardBrain())
            .With(new CardData
            {
                _cardDetailsDisplay = face,
                statsToUpdateDescriptionFor = [Assets.Stats.Strength, Assets.Stats.Dexterity, Assets.Stats.Bleed],
            })
            .With(CardLogic.Launchers())
            .With(Tracking.CardPlays())
            .With(new CardFlipper { cardBack = back }, new CardMover { speedValueFallback = 0.14f }, Dragger())
            .With(new CardHandle { scaleSelected = 1.4f, explainerText = notes.Rect, ceiling = LowestBar }, new LaunchableFX())
            .With(new CardHolderListener { cardHeldEvent = Assets.Hand.CardHeld }, new CardDissolver(), Status())
            .With(new AudioSource(), Sounds());
    }

    /// <summary>A face that only flies to the deck, for <see cref="TempCardMaker"/>.</summary>
    public static SceneObject Flying() =>
        CardFace.Bound().With(new CanvasGroup { BlocksRaycasts = false }, new AudioSource(), Sounds());

    /// <summary>The card under the mouse swells and shows over its neighbours, without taking their pointer.</summary>
    /// <remarks>It swells from its middle: grown from its foot it would rise onto the monsters' health bars.</remarks>
    private static Button RisingWhenHovered(SceneObject body)
    {
        var (button, tweens, layer) = (new Button(), new TweenManager(), new Canvas());
        body.Pinned(Anchor.Center).With(layer, new CanvasGroup { BlocksRaycasts = false });
        button.StateChanged += state =>
        {
            layer.OverrideSorting = state == ControlState.Hover && !Host.Input.PointerPress.IsPressed;
            layer.SortingOrder = layer.Root.SortingOrder + 1;
            tweens.Scale(body.Transform, new Vector2(layer.OverrideSorting ? HoverScale : 1), 0.1f);
        };
        return button;
    }

    /// <summary>The foot of the lowest health bar over a span of the screen, in pixels, if any stands over it.</summary>
    private static float? LowestBar(float left, float right)
    {
        var over = HealthBars().Where(bar => bar.Max.X > left && bar.Min.X < right).ToList();
        return over.Count > 0 ? over.Min(bar => bar.Min.Y) : null;
    }

    private static bool ClearOfHealth(Rect screen) => !HealthBars().Any(bar => bar.Overlaps(screen));

    /// <summary>Where the health bars of everyone in the battle stand on the screen, in pixels.</summary>
    private static IEnumerable<Rect> HealthBars()
    {
        foreach (var health in Host.Scenes.FindAll<Health>())
        {
            var bar = health.SceneObject.Child("Health Bar");
            if (bar.FindInParents<Canvas>() is { } canvas)
            {
                var bounds = bar.Rect.WorldBounds;
                yield return Rect.FromCorners(canvas.WorldToScreen(bounds.Min), canvas.WorldToScreen(bounds.Max));
            }
        }
    }

    private static CardDragger Dragger() => new()
    {
        pctOfScreen = 0.06f,
        dragSize = 0.6f,
        speed = 2.5f,
        cardPickCount = Assets.Piles.CardsToPick,
        currentState = Assets.Battle.CurrentState,
        targetCurtainBegin = Assets.Hand.TargetCurtainBegin,
        targetCurtainEnd = Assets.Hand.TargetCurtainEnd,
        activateLaunchArea = Assets.Hand.ActivateLaunchArea,
        deactivateLaunchArea = Assets.Hand.DeactivateLaunchArea,
    };

    private static CardStatusChecker Status() => new()
    {
        energy = Assets.Battle.Energy,
        cardsLeftToPick = Assets.Piles.CardsToPick,
        playNextCardXTimes = Assets.Battle.TimesToPlay,
        pickCardInstructions = Assets.Piles.PickRequest,
    };

    private static SceneObject Glow(SceneObject view) => new SceneObject("Glow").Stretch(-8).With(
        new Shape { Color = Palette.Teal.WithAlpha(0), CornerRadius = 28, Softness = 12, RaycastTarget = false },
        new CardBloomColorManager
        {
            cardObject = view,
            isBikeEnabled = Assets.Settings.BikeMode,
            bikeMultiplier = Assets.Bike.Multiplier,
            minMultiplier = Assets.Bike.MinMultiplier,
            maxMultiplier = Assets.Bike.MaxMultiplier,
            minColor = Assets.Bike.MinColor,
            maxColor = Assets.Bike.MaxColor,
            usableColor = Color.FromRgb(0x7FE3D2),
            specialCaseColor = Color.FromRgb(0xE2A6FF),
            exhaustedColor = Palette.Ember,
            updatedColor = Color.White,
        });

    private static CardSFX Sounds() => new()
    {
        drawSFX = Assets.Sounds.CardDraw,
        discardSFX = Assets.Sounds.CardDiscard,
        exhaustSFX = Assets.Sounds.CardExhaust,
        returnToDeckSFX = Assets.Sounds.CardReturn,
        upgradeSFX = Assets.Sounds.CardUpgrade,
        counterUpdatedSFX = Assets.Sounds.CardCounter,
    };
}
