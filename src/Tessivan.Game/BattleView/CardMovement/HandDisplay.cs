using Tessivan.Engine.Scenes;
using Tessivan.Engine.Timing;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.BattleView.CardMovement.Queues;
using Tessivan.Game.BattleView.CardMovement.Views;
using Tessivan.Game.BattleView.CardUI;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Play;
using Tessivan.Game.CardManagement.Views;
using Tessivan.Game.Foundation.Collections;
using Tessivan.Game.Foundation.Utilities;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.BattleView.CardMovement;

/// <summary>Shows a drawer's hand as a fan of card views, around the pivot of its rectangle.</summary>
public sealed class HandDisplay : Component, IHandView
{
    public required CardDrawer cardDrawer;
    public required Canvas canvas;
    public required BoolSO pauseGame;
    public required BoolSO controlsEnabled;
    public QueueTweenEventSO? queueTweenEvent;
    public required ScreenRectHolder baseDeckPosition;
    public required ScreenRectHolder discardPosition;
    public required ScreenRectHolder pocketPosition;
    public required ScreenRectHolder drawPosition;
    public Durations _durations = new();
    public required Positions _positions;
    public required float angle;
    public required float radius;
    public required float defaultSpacing;
    public required Func<SceneObject> cardTemplate;

    /// <summary>How far cards shrink on a narrow screen, so that a usual hand need not overlap.</summary>
    public required float smallestScale;

    /// <summary>How far the cards of a hand larger than usual shrink to stand side by side, at most.</summary>
    public float crowdedScale = 1;

    private const int UsualHand = 5;
    private const float SmallestResize = 0.01f;

    private readonly HandCardList _trackedCards = new();
    private readonly FloatSO _maxWidth = new("handWidth");
    private HandAnimator _handAnimator = null!;
    private bool _startedRefresh;

    public HandCardUsher handCardUsher { get; private set; } = null!;

    /// <summary>The labels of the steps on the hand's own queue, for looking into what it waits for.</summary>
    public string QueuedSteps => _handAnimator.ToString();

    /// <summary>The views of the hand from left to right, including those that are still being dealt.</summary>
    public IReadOnlyList<ICardObject> Cards => _trackedCards.GetAllCards();

    public ICardObject? GetCardObject(ICard card) => _trackedCards.GetCard(card);

    public void AddCard(ICardObject cardObject)
    {
        cardObject.SetIndex(_trackedCards.CountCardsInPlay());
        _trackedCards.Add(cardObject);
        _trackedCards.RefreshNavigationForCardsInPlay();
    }

    public void RemoveCard(ICardObject cardObject) => _trackedCards.RemoveCardFromPlay(cardObject);

    public void RefreshHandPositions()
    {
        _maxWidth.Value = Rect.Width;
        handCardUsher.UpdatePositions(GetPositions());
        handCardUsher.RefreshHandPositions(null);
    }

    public Positions GetPositions() => new()
    {
        start = Resolve(_positions.start, drawPosition),
        discard = Resolve(_positions.discard, discardPosition),
        baseDeck = Resolve(_positions.baseDeck, baseDeckPosition),
        pocket = Resolve(_positions.pocket, pocketPosition),
        use = Resolve(_positions.use),
        exhaust = Resolve(_positions.exhaust),
        cardShow = Resolve(_positions.cardShow),
        hand = FitToWidth(Resolve(_positions.hand)),
        selected = Resolve(_positions.selected),
    };

    protected override void OnCreate()
    {
        cardDrawer.handDisplay = this;
        _handAnimator = new HandAnimator(_trackedCards, controlsEnabled, queueTweenEvent);
        handCardUsher = new HandCardUsher(
            _trackedCards,
            _handAnimator,
            new CardManipulator(),
            _durations,
            _positions,
            cardDrawer,
            new ObjectPooler<ICardObject>([], view => view.IsAvailable, CreateView),
            _maxWidth,
            angle,
            radius,
            defaultSpacing,
            SceneObject)
        { scaleForCount = ScaleFor };
    }

    protected override void OnEnable() => pauseGame.OnChange += FollowPause;

    protected override void OnStart()
    {
        RefreshHandPositions();
        StartRoutine(BeginPlaying());
    }

    protected override void OnDisable()
    {
        handCardUsher.Dispose();
        _handAnimator.Dispose();
        pauseGame.OnChange -= FollowPause;
    }

    protected override void OnRectResized()
    {
        if (!_startedRefresh && Math.Abs(Rect.Width - _maxWidth.Value) >= SmallestResize)
        {
            StartRoutine(RefreshNextFrame());
        }
    }

    private IEnumerator<Wait> BeginPlaying()
    {
        yield return Wait.NextFrame;

        // Pile buttons that stand in a layout have only now found their places.
        handCardUsher.UpdatePositions(GetPositions());
        FollowPause();
    }

    private IEnumerator<Wait> RefreshNextFrame()
    {
        _startedRefresh = true;
        yield return Wait.NextFrame;
        _startedRefresh = false;
        RefreshHandPositions();
    }

    private void FollowPause()
    {
        if (pauseGame.Value)
        {
            _handAnimator.PauseAnimations();
        }
        else
        {
            _handAnimator.PlayAnimations();
        }
    }

    private CardObject CreateView()
    {
        var view = new CardObject(
            SceneObject.Spawn(cardTemplate, SceneObject).Named($"Card{_trackedCards.CountCardsInPlay()}"));
        if (view.SceneObject.FindInChildren<CardExtraDetailsDisplay>(includeInactive: true) is { } notes)
        {
            notes.Placed += span => handCardUsher.MakeRoom(view, span);
            notes.roomBeside = span => handCardUsher.RoomBeside(view, span);
        }

        return view;
    }

    /// <summary>
    /// Past a usual hand, the cards shrink as far as they may to stand side by side: overlapped, a card would show its
    /// words cut off by its neighbour.
    /// </summary>
    private float ScaleFor(int count)
    {
        var usual = handCardUsher.Positions.hand.scale;
        var row = (count * Helpers.CARD_WIDTH) + ((count - 1) * defaultSpacing);
        return count <= UsualHand ? usual : Math.Clamp(_maxWidth.Value / row, Math.Min(crowdedScale, usual), usual);
    }

    private CardTransformSpecs FitToWidth(CardTransformSpecs pose)
    {
        pose.scale = Math.Clamp(Rect.Width / (UsualHand * Helpers.CARD_WIDTH), smallestScale, pose.scale);
        return pose;
    }

    private CardTransformSpecs Resolve(CardTransformSpecs authored, ScreenRectHolder? anchor = null)
    {
        var resolved = (CardTransformSpecs)authored.Clone();
        resolved.Position = anchor?.reference is { SceneObject.IsDestroyed: false } rect
            ? Helpers.GetPositionFromScreenRect(rect, canvas)
            : authored.Position.PercentToWorldPoint(canvas);
        return resolved;
    }
}
