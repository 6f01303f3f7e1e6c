using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Run.Shop.Services;

/// <summary>Upgrades the card for the rest of the run, for a price, and returns to the deck.</summary>
public sealed class CardUpgrade(ConfirmPanel panel) : PaidDeckEdit(panel, CardButtonType.Upgrade)
{
    public required IntSO upgradePrice;

    protected override IntSO Price => upgradePrice;

    protected override void Edit(ICard card, Action done)
    {
        card.PermanentUpgrade();
        done();
    }
}
