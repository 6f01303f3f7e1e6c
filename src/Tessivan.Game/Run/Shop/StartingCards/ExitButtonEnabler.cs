using Tessivan.Engine.Scenes;
using Tessivan.Game.CardManagement.Piles;

namespace Tessivan.Game.Run.Shop.StartingCards;

/// <summary>Shows the way out once the deck being bought is large enough, and leaves it shown.</summary>
public sealed class ExitButtonEnabler : Component
{
    public required SceneObject exitButton;
    public required CardPileSO baseCardPile;
    public int minCardCount = 10;

    // A resumed purchase may already have enough cards.
    protected override void OnEnable()
    {
        baseCardPile.OnPileChange += ShowIfEnough;
        ShowIfEnough();
    }

    protected override void OnDisable() => baseCardPile.OnPileChange -= ShowIfEnough;

    private void ShowIfEnough()
    {
        if (baseCardPile.cards.Count >= minCardCount)
        {
            exitButton.SetActive(true);
        }
    }
}
