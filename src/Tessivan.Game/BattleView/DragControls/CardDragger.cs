using System.Numerics;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Events;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Battle.GameStates;
using Tessivan.Game.Battle.Targets;
using Tessivan.Game.CardManagement.CardActions;
using Tessivan.Game.CardManagement.Views;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.BattleView.DragControls;

/// <summary>Plays a card by pointer: press to read it, drag it into the launch area, let go over a target.</summary>
public sealed partial class CardDragger : Component, IDragger, IPointerDown, IPointerUp, IDrag, IEndDrag
{
    public float dragSize = 0.4f;

    /// <summary>How fast the card chases the pointer, in screen diagonals a second.</summary>
    public float speed = 2;
    public required IntSO cardPickCount;
    public required StringSO currentState;
    public required GameEventSO targetCurtainBegin;
    public required GameEventSO targetCurtainEnd;
    public required GameEventSO activateLaunchArea;
    public required GameEventSO deactivateLaunchArea;

    private readonly TargetMarker _targetMarker = new();
    private Canvas _canvas = null!;
    private CanvasGroup _canvasGroup = null!;
    private ICardBrain _cardBrain = null!;
    private ICardData _cardData = null!;
    private TargetGetter? _targets;
    private bool _launchable;
    private bool _shouldDrag;

    private event Action? Withdrawn;

    public bool IsDraggable { get; private set; }

    public HeldCardDetails? CardDetails { get; private set; }

    /// <summary>The card of the press that began on this view, which a slide can hand on to a neighbour.</summary>
    public HeldCardDetails? CurrentCardHeld { get; private set; }

    // While a card played by keys waits for its target, no other may be played past it.
    private bool IsPlayersMove => currentState.Value == StateNames.PlayerTurn;

    public void SetDraggable(bool isDraggable)
    {
        IsDraggable = isDraggable;
        if (!isDraggable)
        {
            Withdrawn?.Invoke();
        }

        // A card that lingers over the battlefield must not hide the launch area from the next one.
        _canvasGroup.BlocksRaycasts = isDraggable && Withdrawn is null;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        ResetCard();
        if (IsDraggable && IsPlayersMove && CardDetails is { } own)
        {
            BeginSlide(pointer.Position);
            Hold(own, pointer.Position);
            activateLaunchArea.Raise();
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (CurrentCardHeld is not { } held)
        {
            return;
        }

        // A press on the top of a card can be inside the area from the start, and so never enters it.
        if (!_launchable && pointer.Over?.Find<CardLaunchArea>() is not null)
        {
            held.CardBrain.OnLaunchable();
        }

        if (_shouldDrag)
        {
            _targetMarker.SetFocus(_targets?.GetClosest(pointer.Position));
            var location = new CardLocation(_canvas.ScreenToWorld(pointer.Position), 0, dragSize, -1);
            held.Mover.MoveTo(location, speed, isManualMovement: true, isSpeedBased: true);
        }
        else
        {
            TrySlide(held, pointer);
        }
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        // A panel that opens over the battle takes the card from the pointer. It lies in its place at once, before
        // the pause that the panel may bring could hold it half-way.
        if (pointer.IsInterrupted && CurrentCardHeld is { } taken)
        {
            Cancel();
            taken.Mover.Settle();
            return;
        }

        if (CurrentCardHeld is not { } held || !_launchable || !IsPlayersMove)
        {
            Cancel();
            return;
        }

        deactivateLaunchArea.Raise();
        CleanUp();
        UnregisterFromCurrentCard();

        // Asked afresh: the card played before may have killed the target during the drag.
        held.CardData.Card!.Launch(held.TargetGetter.GetClosest(pointer.Position));
    }

    public void OnEndDrag(PointerEvent pointer) => _shouldDrag = false;

    protected override void OnCreate()
    {
        _canvas = FindInParents<Canvas>()!;
        _canvasGroup = Get<CanvasGroup>();
        _cardBrain = Get<ICardBrain>();
        _cardData = Get<ICardData>();
    }

    protected override void OnEnable()
    {
        SetDraggable(true);
        _cardData.OnCardSet += ResetCard;
        _cardBrain.OnCardWillLeaveHand += Withdraw;
    }

    protected override void OnDisable()
    {
        _cardData.OnCardSet -= ResetCard;
        _cardBrain.OnCardWillLeaveHand -= Withdraw;
        Cancel();
    }

    private void Withdraw() => SetDraggable(false);

    private void ResetCard() => CardDetails = _cardData.Card is { } card
        ? new HeldCardDetails(this, Get<IMover>(), _canvasGroup, _cardBrain, _cardData, card.useTargetType)
        : null;

    private void Hold(HeldCardDetails details, Vector2 pointer)
    {
        PutBack();
        CurrentCardHeld = details;
        details.Mover.SetManualMode(true);
        details.CanvasGroup.BlocksRaycasts = false;
        details.Dragger.Withdrawn += Cancel;
        details.CardBrain.OnCardLaunchable += EnterLaunchArea;
        details.CardBrain.OnCardUnlaunchable += CleanUp;
        details.CardBrain.MarkSelected(pointer);
        details.CardBrain.RequestExtraDetails(immediate: false);
    }

    private void UnregisterFromCurrentCard()
    {
        var held = CurrentCardHeld!;
        (CurrentCardHeld, _shouldDrag) = (null, false);
        held.Mover.SetManualMode(false);
        held.CanvasGroup.BlocksRaycasts = held.IsAvailable;
        held.Dragger.Withdrawn -= Cancel;
        held.CardBrain.OnCardLaunchable -= EnterLaunchArea;
        held.CardBrain.OnCardUnlaunchable -= CleanUp;
    }

    private void Cancel()
    {
        if (CurrentCardHeld is not null)
        {
            deactivateLaunchArea.Raise();
            CleanUp();
            PutBack();
        }
    }

    private void PutBack()
    {
        if (CurrentCardHeld is { } held)
        {
            UnregisterFromCurrentCard();
            held.CardBrain.HideExtraDetails();
            held.CardBrain.MarkDeselected();
        }
    }

    private void EnterLaunchArea()
    {
        var held = CurrentCardHeld!;
        (_shouldDrag, _launchable) = (true, true);
        targetCurtainBegin.Raise();
        held.CardBrain.HideExtraDetails();
        if (cardPickCount.Value > 0)
        {
            return;
        }

        _targets = held.TargetGetter;
        if (held.TargetType == TargetType.OneEnemy)
        {
            _targetMarker.BeginTargeting();
        }
        else
        {
            _targets.TargetAll();
        }
    }

    private void CleanUp()
    {
        _launchable = false;
        CurrentCardHeld?.CardBrain.HideExtraDetails();
        targetCurtainEnd.Raise();
        _targets?.UntargetAll();
        _targets = null;
        _targetMarker.EndTargeting();
    }
}
