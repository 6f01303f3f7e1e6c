using Tessivan.Engine.Scenes;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.CardManagement.Picking;

/// <summary>Queues pick requests, serves those that leave no choice and publishes the current one.</summary>
public sealed class PickCardHandler : Component, IPickCardHandler
{
    /// <summary>The tag by which effects find the handler's object.</summary>
    public const string ObjectTag = "PickCardHandler";

    public required CSharpEventSO refreshCardPositions;
    public required IntSO _cardsToPick;
    public required LocalizedStringSO _message;
    public required CardPileSO hand;

    /// <summary>The published copy of the current request.</summary>
    public required PickCardInstructionsSO pickCardInstructionsSo;
    public required BoolSO enableBackButton;
    public required BoolSO enableEnergyCloner;

    private readonly LinkedList<PickCardInstructionsSO> _runOnPickCardQueue = [];
    private PickCardInstructionsSO? _published;

    // A pick can change the hand, ask for more picks or dismiss its own request. While one is being made such calls
    // only take note, and the queue is settled once afterwards, so no request can end twice.
    private bool _busy;
    private bool _handEmptied;

    public PickCardInstructionsSO? Current => _runOnPickCardQueue.First?.Value;

    public void SetRunOnPickCard(PickCardInstructionsSO instructions)
    {
        // Serving a request that an automatic pick raised could go round for ever.
        instructions.autoRunnable &= !AutoRunner.autoRunning;
        if (_runOnPickCardQueue.Last?.Value.TryMerge(instructions) != true)
        {
            _runOnPickCardQueue.AddLast(instructions);
        }

        Settle();
    }

    public void LaunchOnPickCard(ICard card)
    {
        if (_busy || Current is not { } request)
        {
            return;
        }

        request.totalCards--;
        _busy = true;
        try
        {
            request.pickedCardAction?.Invoke(card);
            refreshCardPositions.Raise(null);
        }
        finally
        {
            _busy = false;
            Settle();
        }
    }

    public void DismissCurrent()
    {
        Current?.totalCards = 0;
        Settle();
    }

    protected override void OnEnable() => hand.OnPileChange += UpdateCardsToPick;

    protected override void OnDisable()
    {
        hand.OnPileChange -= UpdateCardsToPick;

        // The published variables outlive the scene, and a count left above 0 would block play in the next battle.
        _runOnPickCardQueue.Clear();
        _published = null;
        _cardsToPick.SetValueSilently(0);
        enableBackButton.SetValueSilently(false);
        enableEnergyCloner.SetValueSilently(false);
    }

    private void UpdateCardsToPick()
    {
        _handEmptied = !hand.HasCards;
        Settle();
    }

    /// <summary>Ends requests from the head of the queue until one needs the player.</summary>
    private void Settle()
    {
        if (_busy)
        {
            return;
        }

        _busy = true;
        try
        {
            while (Current is { } request && TryEnd(request))
            {
                request.OnEnded?.Invoke();
            }
        }
        finally
        {
            _busy = false;
            _handEmptied = false;
        }

        if (Current is { } current && (current != _published || current.totalCards != _cardsToPick.Value))
        {
            UpdateCurrentInstructions(current);
        }
    }

    private bool TryEnd(PickCardInstructionsSO request)
    {
        // Out of the queue first, so that a request raised by an automatic pick is not merged into this one.
        _runOnPickCardQueue.RemoveFirst();
        var calledOff = request.totalCards <= 0 || _handEmptied;
        var served = !calledOff && request.autoRunnable
            && AutoRunner.TryAutoRun(request.pickedCardAction, request.TotalTimesAllowed, request.totalCards, hand);
        var answerable = hand.HasCards || request.hasDoneButton;
        if (!calledOff && !served && answerable)
        {
            _runOnPickCardQueue.AddFirst(request);
            return false;
        }

        request.totalCards = 0;
        if (!served)
        {
            request.OnComplete?.Invoke();
        }

        if (request == _published)
        {
            UpdateCurrentInstructions(request);
        }

        return true;
    }

    private void UpdateCurrentInstructions(PickCardInstructionsSO request)
    {
        _published = request;
        _message.value = request.message;
        _message.parameters = request.messageParams;
        pickCardInstructionsSo.SetUp(request);
        enableBackButton.Value = request.hasDoneButton && request.totalCards > 0;
        enableEnergyCloner.Value = request.hasEnergyDisplay && request.totalCards > 0;

        // Announced even when the count is the same, because the request may be another.
        _cardsToPick.SetValueSilently(request.totalCards);
        _cardsToPick.RaiseValueChanged();
    }
}
