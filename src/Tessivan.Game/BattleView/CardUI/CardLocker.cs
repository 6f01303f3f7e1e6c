/*
 * Looks the view's card up in the unlocked list on enabling and at each card change, and drives
 * both the cover and the button from that one answer.
 */
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Controls;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Views;

namespace Tessivan.Game.BattleView.CardUI;

/// <summary>Covers a card that the player has not unlocked, and switches its button off.</summary>
public sealed class CardLocker : Component
{
    public required SceneObject cardLockedObject;
    public required CardSOList unlockedCards;

    private ICardData _cardData = null!;

    protected override void OnCreate() => _cardData = Get<ICardData>();

    protected override void OnEnable()
    {
        _cardData.OnCardSet += Check;
        Check();
    }

    protected override void OnDisable() => _cardData.OnCardSet -= Check;

    private void Check()
    {
        // With no card set, cover and button keep their last state.
        if (_cardData.Card is { } card)
        {
            var isUnlocked = unlockedCards.items.Contains(card.cardSo);
            cardLockedObject.SetActive(!isUnlocked);
            // A view without a button still gets its cover.
            Find<Button>()?.Interactable = isUnlocked;
        }
    }
}
