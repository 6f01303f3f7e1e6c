/*
 * Matches the view's card against the unlocked list on enabling and each time a card is set, and
 * shows the banner if the card's asset is not in it.
 */
using Tessivan.Engine.Scenes;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Views;

namespace Tessivan.Game.BattleView.CardUI;

/// <summary>Shows a banner on a card that the player has not unlocked.</summary>
public sealed class CardLockBanner : Component
{
    public required CardSOList unlockedCards;
    public required SceneObject lockBanner;
    public required CardData cardData;

    public void Check()
    {
        // Without a card the banner stays as it was.
        if (cardData.Card is { } card)
        {
            lockBanner.SetActive(!unlockedCards.items.Contains(card.cardSo));
        }
    }

    protected override void OnEnable()
    {
        cardData.OnCardSet += Check;
        Check();
    }

    protected override void OnDisable() => cardData.OnCardSet -= Check;
}
