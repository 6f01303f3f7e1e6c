using Tessivan.Engine.Localization;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.Foundation.Buttons;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Run.Shop.Goods;

/// <summary>Opens the deck for an upgrade or a removal, which is paid for once a card is chosen.</summary>
public sealed class ShopDeckEdit : CustomButton
{
    public required CardButtonType actionType;
    public required CardPileSO basePile;
    public required CSharpEventSO deckDisplay;
    public required GameEventSO notificationEvent;
    public required IntSO price;
    public required Label priceText;
    public required LocalizedString upgradeCardsTitle;

    /// <summary>The trader's visit, which keeps a grown price through a quit.</summary>
    public ShopVisitSO? visit;

    public override void OnClick()
    {
        if (DeckRequests.HasChoice(basePile, actionType, notificationEvent))
        {
            var title = actionType == CardButtonType.Upgrade ? upgradeCardsTitle.Get() : null;
            DeckRequests.Offer(deckDisplay, basePile, actionType, title);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();

        // A remote price replaces the default, so every visit starts from it; a resumed visit goes on from its own.
        price.ResetValue();
        if (visit is not null)
        {
            price.SetValueSilently(visit.PriceOf(price.Name, price.Value));
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        price.OnChange += ShowPrice;
        price.OnChange += KeepPrice;
        ShowPrice();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        price.OnChange -= ShowPrice;
        price.OnChange -= KeepPrice;
    }

    private void KeepPrice() => visit?.KeepPrice(price.Name, price.Value);

    private void ShowPrice() => priceText.Text = $"{price.Value}";
}
