/*
 * Builds the four service tiles of the shop: heal, upgrade, remove and reroll. Tile draws the
 * shared look and hands back the price label, which each service passes to its own shop component.
 * Heal and reroll then go through Celebrating, which adds the bounce and the floating text, and
 * Selling, which takes a name and a sound; the two deck edits skip both. Celebrating and Heal find
 * parts of a tile by name, so the names given in Tile must stay in step with them.
 */
using Tessivan.Content.Art;
using Tessivan.Content.Widgets;
using Tessivan.Content.Widgets.Behaviours;
using Tessivan.Engine.Animation;
using Tessivan.Engine.Localization;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Run.Shop;
using Tessivan.Game.Run.Shop.Feedback;
using Tessivan.Game.Run.Shop.Goods;

namespace Tessivan.Content.Scenes.Shop;

/// <summary>The four things that the trader does for gold.</summary>
internal static class TraderServices
{
    private const float PriceGrowth = 1.5f;
    private const float Width = 452;
    private const float Height = 250;

    /// <summary>
    /// Each cell is 28 larger than a tile both ways, 480 by 278, which leaves the gap between
    /// neighbours.
    /// </summary>
    public static SceneObject Build(CardShelf shelf) => new SceneObject("Services")
        .With(new FittedGrid { cell = new(Width + 28, Height + 28), maxScale = 1.25f })
        .WithChildren(
            Heal(),
            DeckEdit("upgrade", "Upgrade", Palette.Teal, CardButtonType.Upgrade, Assets.Prices.Upgrade),
            DeckEdit("remove", "Remove", Palette.Violet, CardButtonType.Remove, Assets.Prices.Remove),
            Reroll(shelf));

    private static SceneObject Heal()
    {
        var tile = Tile("heal", "Heal", Palette.Blood, out var price).With(new ShopItemHeal
        {
            basePrice = Assets.Prices.Heal,
            increaseMult = PriceGrowth,
            playerPurse = Assets.Run.Gold,
            notificationEvent = Assets.Interface.Notification,
            priceText = price,
            healSo = Assets.Run.Health,
            visit = Assets.Shop.Visit,
            maxLevelMessage = new("shop.fullHealth"),
        });
        // Tile made the hint from its key alone; here it is filled with ShopItemHeal.Amount, so
        // the words follow the number held by the component's class.
        tile.Child("shop.healHint").Saying(new LocalizedString("shop.healHint").Get(ShopItemHeal.Amount));
        return Celebrating(tile).Selling("Heal", Assets.Sounds.Heal);
    }

    private static SceneObject Reroll(CardShelf shelf)
    {
        // Made anew for each tile and shared by the two components below: the shop item raises it
        // and the listener answers by rerolling the shelf, so neither has to know the other.
        var reroll = new GameEventSO("rerollCards");
        var tile = Tile("reroll", "Reroll", Palette.Wood, out var price).With(
            new GameEventListener { Event = reroll, Response = () => shelf.RerollCards() },
            new ShopItemRaiseEvent
            {
                basePrice = Assets.Prices.Reroll,
                increaseMult = PriceGrowth,
                playerPurse = Assets.Run.Gold,
                notificationEvent = Assets.Interface.Notification,
                priceText = price,
                gameEventToRaise = reroll,
                visit = Assets.Shop.Visit,
            });
        return Celebrating(tile).Selling("Reroll", Assets.Sounds.CardDraw);
    }

    private static SceneObject DeckEdit(string id, string icon, Color color, CardButtonType action, IntSO price) =>
        Tile(id, icon, color, out var priceText).With(new ShopDeckEdit
        {
            actionType = action,
            basePile = Assets.Piles.Deck,
            deckDisplay = Assets.Piles.DeckDisplay,
            notificationEvent = Assets.Interface.Notification,
            price = price,
            priceText = priceText,
            upgradeCardsTitle = new("shop.upgradeTitle"),
            visit = Assets.Shop.Visit,
        });

    private static SceneObject Tile(string id, string icon, Color color, out Label price)
    {
        // The face ends 10 above the tile's bottom and the edge behind it starts 10 below the top,
        // so a lip 10 high shows under the face. The emblem's radius is half its size of 104,
        // which makes it a disc.
        var face = Panels.Cut("Face", Palette.Dusk).Stretch(0, 0, 0, 10).WithChildren(
            Panels.Cut("Emblem", color, Shadow.Paper, radius: 52).Sized(104).At(Anchor.BottomLeft, 76, 128)
                .WithChildren(Icons.Picture($"Icons/{icon}", 66)),
            Labels.Strong($"shop.{id}").FontSized(46).Aligned(TextAlign.Left).Stretch(148, 14, 8, 162),
            Labels.Body($"shop.{id}Hint").FontSized(32).Aligned(TextAlign.Left).Stretch(148, 76, 8, 114),
            PriceTag.Build(out price).Pinned(Anchor.BottomLeft, 144, 24));
        return new SceneObject($"shop.{id}")
            .Sized(Width, Height)
            .WithChildren(Panels.Cut("Edge", Palette.Dusk.Darker(0.32f), Shadow.Paper).Stretch(0, 10, 0, 0), face)
            .AsButton(face: face);
    }

    private static SceneObject Celebrating(SceneObject tile)
    {
        // The emblem swells to 1.35 in 0.1 seconds and settles back to 1 in 0.3, so a full bounce
        // ends at normal size.
        tile.Child("Emblem").With(
            new FeedbackPlayer((bounce, emblem) => bounce
                .Append(emblem.Rect.ScaleTo(1.35f, 0.1f))
                .Append(emblem.Rect.ScaleTo(1, 0.3f).Eased(Ease.OutBack))),
            new PurchaseVFX { purchasableObject = tile });
        return tile.WithChildren(new SceneObject("Paid")
            .At(Anchor.Top, 0, 24)
            .WithChildren(SceneObject.From(() => Labels.Strong().Outlined().Inactive()))
            .With(new FloatingTextPurchaseItem { positive = Palette.Amber, negative = Palette.Ember.Lighter() }));
    }
}
