using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.Battle.Targets;
using Tessivan.Game.CardManagement.Views;
using Tessivan.Game.Foundation.Collections;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.CardManagement.Play;

/// <summary>Plays a view's card when the player lets go of it, unless cards are being picked.</summary>
public sealed class CardLaunchListener : Component, ICardPlay
{
    public required IntSO cardsLeftToPick;

    /// <summary>How many times the next card played runs.</summary>
    public required IntSO timesToPlay;
    public required GameEventSO notificationEvent;

    private ICardBrain _cardBrain = null!;
    private ICardData _cardData = null!;
    private ICardDrawer? _cardDrawer;
    private IntResourceSo? _energy;
    private ICard? _awaitingTarget;
    private bool _isLaunching;

    public event Action? OnCardPlayed;

    public void DeselectCard() => throw new NotImplementedException("Cards are deselected through their drawer.");

    public void Launch(Itargetable? target, Ref<bool> isUsed)
    {
        if (isUsed.Value || cardsLeftToPick.Value > 0 || _cardDrawer is null || _energy is null)
        {
            return;
        }

        // A view that is flying to a pile or back into the pocket can still be let go of.
        if (_cardData.Card is not { } card || !_cardDrawer.IsInHand(card))
        {
            return;
        }

        isUsed.Value = true;
        (_awaitingTarget, _isLaunching) = (card, true);

        // The echo is spent when the card takes effect: one still waiting for its target may yet be quit.
        var isAccepted = CardLauncher.TryLaunchCard(
            card, _cardDrawer, notificationEvent, _energy, target, timesToPlay.Value, animateUse: true,
            onLaunched: () => timesToPlay.Value = 1);
        _isLaunching = false;
        if (!isAccepted)
        {
            _awaitingTarget = null;
            _cardDrawer.DeselectCardAtIndex(_cardData.Index);
            return;
        }

        // A card played by keys may still be taken back while its target is chosen, and only counts once launched.
        if (_awaitingTarget is null)
        {
            OnCardPlayed?.Invoke();
        }

        if (card.DiscardAction != CardSO.DiscardAction.None)
        {
            _cardBrain.BroadcastWillLeaveHand();
        }
    }

    protected override void OnCreate()
    {
        _cardBrain = Get<ICardBrain>();
        _cardData = Get<ICardData>();
        var player = Host.Scenes.FindTagged(Teams.Player);
        _cardDrawer = player?.Find<ICardDrawer>();
        _energy = player?.Find<EntityData>()?.energy;
    }

    protected override void OnEnable()
    {
        _cardBrain.OnCardLaunched += Launch;
        _cardDrawer?.OnHandCardLaunching += Launching;
        _cardDrawer?.OnHandCardTakenBack += TakenBack;
    }

    protected override void OnDisable()
    {
        _cardBrain.OnCardLaunched -= Launch;
        _cardDrawer?.OnHandCardLaunching -= Launching;
        _cardDrawer?.OnHandCardTakenBack -= TakenBack;
        _awaitingTarget = null;
    }

    private void Launching(ICard card)
    {
        if (card != _awaitingTarget)
        {
            return;
        }

        _awaitingTarget = null;

        // Inside the launch itself the play is counted once the launcher has accepted it.
        if (!_isLaunching)
        {
            OnCardPlayed?.Invoke();
        }
    }

    private void TakenBack(ICard card)
    {
        if (card == _awaitingTarget)
        {
            _awaitingTarget = null;
        }
    }


}
