using Tessivan.Content.Scenes.CardViews;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Game.CardManagement.Views;
using Tessivan.Game.Foundation.Layout;
using Tessivan.Game.Run.Shop.Choosing;

namespace Tessivan.Content.Scenes.Shop;

/// <summary>The cards that open the confirm panel when they are clicked.</summary>
public static class Offers
{
    /// <summary>A card of the pile viewer, when the player is asked to choose one.</summary>
    public static SceneObject Choosable() =>
        Clickable("Choice", card => new CardEdit { cardObject = card, cardClicked = Assets.Shop.CardClicked });

    public static SceneObject Reward(string name) => Clickable(name, card => new CardConfirmAcquire
    {
        cardObject = card,
        cardClicked = Assets.Shop.CardClicked,
        deckDisplayEvent = Assets.Piles.DeckDisplay,
    });

    /// <summary>A card with its price hanging under it.</summary>
    public static SceneObject ForSale(string name)
    {
        var tag = PriceTag.Build(out var price).Pivoted(Anchor.Top).At(Anchor.Bottom, 0, -12);
        return Clickable(name, card => new CardConfirmPurchase
        {
            cardObject = card,
            cardClicked = Assets.Shop.CardClicked,
            deckDisplayEvent = Assets.Piles.DeckDisplay,
        })
            .WithChildren(tag.With(new ShopCardPriceScaler()))
            .With(new CardPriceDisplay { priceText = price }, new ShopCardScaler());
    }

    private static SceneObject Clickable(string name, Func<SceneObject, CardButton> handler)
    {
        var card = CardFace.Bound(name);
        return card.AsButton(radius: CardFace.CornerRadius, face: card.Child("Face")).With(handler(card));
    }
}
