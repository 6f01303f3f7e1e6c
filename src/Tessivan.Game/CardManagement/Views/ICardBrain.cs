using System.Numerics;
using Tessivan.Game.Battle.Targets;
using Tessivan.Game.Foundation.Collections;

namespace Tessivan.Game.CardManagement.Views;

/// <summary>The event hub of one card view, between its card and the view's own parts.</summary>
public interface ICardBrain
{
    event Action? OnCardCounterUpdated;
    event Action? OnCardUpgraded;
    event Action? OnCardDrawn;
    event Action? OnCardDiscard;
    event Action? OnCardWillLeaveHand;

    /// <summary>Carries the callback to run once the card has dissolved.</summary>
    event Action<Action?>? OnCardExhausted;
    event Action? OnCardReturnedToDeck;
    event Action? OnCardUsable;
    event Action? OnCardSpecialCase;
    event Action? OnCardClearBloom;
    event Action? OnCardLaunchable;
    event Action? OnCardUnlaunchable;

    /// <summary>The listener that acts on the launch sets the flag, so that one release acts once.</summary>
    event Action<Itargetable?, Ref<bool>>? OnCardLaunched;
    event Action<bool>? OnExtraDetailsRequested;
    event Action? OnExtraDetailsHidden;
    event Action<CardLocation>? OnResetPosition;
    event Action<Vector2>? OnCardSelected;
    event Action? OnCardDeselected;
    event Action<Vector2>? OnCardDragged;

    ICard? Card { get; }

    void CardModified(ICard? card);
    void BroadcastWillLeaveHand();
    void CardUsable();
    void CardSpecialCase();
    void ClearBloom();
    void DrawCard();
    void DiscardCard();
    void ReturnToDeck();
    void OnLaunchable();
    void OnUnlaunchable();
    void RequestExtraDetails(bool immediate);
    void HideExtraDetails();
    void ResetPosition(CardLocation newLocation);
    void MarkSelected(Vector2 position);
    void MarkDeselected();
    void OnDrag(Vector2 mousePosition);
}
