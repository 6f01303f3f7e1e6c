/*
 * Assembles a modal panel around one enlarged card, its price and a row of action buttons. A
 * CardClicked event opens it through the shared ConfirmOpen value, and the cancel button closes it
 * through the same value. The card and price label are made first, since the buttons from
 * ConfirmButtons act on that card and compare the purse with that label. The buttons and the
 * panel's listeners share the events of one ConfirmPanel, which switch the controls off and on.
 */
using Tessivan.Content.Scenes.CardViews;
using Tessivan.Content.Widgets;
using Tessivan.Content.Widgets.Behaviours;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Events;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.BattleView.CardMovement;
using Tessivan.Game.BattleView.CardUI;
using Tessivan.Game.CardManagement.Views;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Run.SceneMovement;
using Tessivan.Game.Run.Shop.Choosing;
using Tessivan.Game.Run.Shop.Services;

namespace Tessivan.Content.Scenes.Shop;

/// <summary>Shows a chosen card up close, with the one thing that can be done with it. A scene needs one.</summary>
public static class CardConfirmPanel
{
    private const float CardScale = 1.6f;
    private const float Gap = 32;

    /// <param name="onTaken">Runs once a reward card is in the deck and the panel has closed.</param>
    /// <param name="priceGrowth">What a card's price is multiplied by when a copy of it is bought.</param>
    public static SceneObject Build(Action? onTaken = null, int priceGrowth = 2)
    {
        var isOpen = Assets.Shop.ConfirmOpen;
        var card = CardFace.Bound("Chosen Card").Scaled(CardScale).With(new CanvasGroup(), new CardDissolver());
        // The label handed out here is the one that the paying buttons' padlocks read, so the tag
        // and the buttons judge the same price.
        var cost = Cost(out var price);
        var buttons = new ConfirmButtons(card, price);
        var body = new SceneObject("Confirm");
        // The menu is made around a body that is still empty, because the manager needs the menu's
        // title, and the body in turn needs the manager and its buttons.
        var menu = Modals.Menu(isOpen, null, 1160, 1130, body);
        var manager = Manager(buttons, menu.Child("Title"), cost, priceGrowth);
        // The callback belongs to the CardAcquire that Take has put on the button, so it can be
        // set no earlier than this. It stays null when the caller gives none.
        manager.acquireButton.Get<CardAcquire>().onTaken = onTaken;

        body.With(manager)
            .With(new CardSetter { deckDisplayEvent = Assets.Piles.DeckDisplay, cardData = card.Get<CardData>() })
            .WithChildren(Showcase(card), manager.priceText, Answers(manager));

        var dispatcher = new InputDispatcher();
        // A clear image over the whole screen, on the flight canvas above the menu. It starts
        // inactive, and EnableControls activates it in the same event that turns the dispatcher
        // back on.
        var shield = new SceneObject("Shield").Stretch().With(new Image { Color = Color.Clear }, new ClickShield());
        return menu.WithChildren(Flight().WithChildren(shield.Inactive())).With(
            dispatcher,
            new GameEventListener { Event = Assets.Shop.CardClicked, Response = OpenUnlessLeaving },
            new GameEventListener { Event = buttons.Panel.DisableControls, Response = () => dispatcher.Enabled = false },
            new GameEventListener { Event = buttons.Panel.EnableControls, Response = () => dispatcher.Enabled = true },
            new GameEventListener { Event = buttons.Panel.EnableControls, Response = () => shield.SetActive(true) },
            new GameEventListener { Event = buttons.CloseViewer, Response = Assets.Hud.ViewerOpen.Close },
            // However the panel comes to close, it must not take the controls with it.
            new ObjectListener { objectSO = isOpen, OnObjectChanged = () => dispatcher.Enabled = true });
    }

    /// <summary>
    /// A click while a level is being left sets the value to false, so the panel cannot open over a
    /// scene that is on its way out.
    /// </summary>
    private static void OpenUnlessLeaving() => Assets.Shop.ConfirmOpen.Value = !LevelLoader.IsLeaving;

    /// <summary>
    /// Each call on the buttons builds a new object, so each is called once here and the results
    /// are kept in the manager's fields. Build and Answers take them from there; calling Take
    /// again, for instance, would give a button that is not on the panel.
    /// </summary>
    private static ConfirmCardPanelManager Manager(
        ConfirmButtons buttons, SceneObject title, SceneObject cost, int priceGrowth) => new()
        {
            deckDisplayEvent = Assets.Piles.DeckDisplay,
            upgradeButton = buttons.Upgrade(),
            removeButton = buttons.Remove(),
            retrieveToHandButton = buttons.ToHand(),
            retrieveToTopOfDeckButton = buttons.ToDrawPile(),
            acquireButton = buttons.Take(),
            purchaseButton = buttons.Buy(priceGrowth),
            priceText = cost,
            titleText = title,
            upgradeTitle = new("confirm.upgradeTitle"),
            removeTitle = new("confirm.removeTitle"),
            retrieveToHandTitle = new("confirm.toHandTitle"),
            retrieveToTopOfDeckTitle = new("confirm.toDrawPileTitle"),
            acquireTitle = new("confirm.takeTitle"),
            purchaseTitle = new("confirm.buyTitle"),
            detailsTitle = new("confirm.detailsTitle"),
            upgradePrice = Assets.Prices.Upgrade,
            removePrice = Assets.Prices.Remove,
        };

    // The top bar is blurred behind the panel, so the purse is repeated here, clear of the padlock that
    // stands out past the tag's right end when the price is out of reach.
    private static SceneObject Cost(out Label price) => new SceneObject("Cost")
        .Docked(Anchor.Bottom, PriceTag.Height, gap: Buttons.Height + 36)
        .WithChildren(
            PriceTag.Build(out price).Scaled(1.2f),
            Labels.Caption("confirm.purse").FontSized(36).Showing(Assets.Run.Gold).Aligned(TextAlign.Left)
                .Sized(360, PriceTag.Height)
                .At(Anchor.Center, 372));

    private static SceneObject Showcase(SceneObject card)
    {
        var keywords = Keywords.Column(width: 520, fontSize: 34);
        // Scaling the card does not by itself widen its place in the row, so the stand is sized to
        // the card times CardScale. Without it the keywords would be laid out against the unscaled
        // width.
        var stand = new SceneObject("Stand")
            .Sized(CardFace.Width * CardScale, CardFace.Height * CardScale)
            .WithChildren(card.With(new CardExtraDetailsEnabler { detailsPanel = keywords }));
        return new SceneObject("Showcase")
            .Docked(Anchor.Top, CardFace.Height * CardScale, gap: 16)
            .Row(Gap, Anchor.Center)
            .WithChildren(stand, keywords);
    }

    /// <summary>
    /// Cancel is visible from the start, while the action buttons begin inactive and are left to
    /// the manager, which holds the same objects. A new action must be added both to the manager
    /// and to this array, or it has no place in the row.
    /// </summary>
    private static SceneObject Answers(ConfirmCardPanelManager panel)
    {
        SceneObject[] actions =
        [
            panel.acquireButton, panel.purchaseButton, panel.upgradeButton, panel.removeButton,
            panel.retrieveToHandButton, panel.retrieveToTopOfDeckButton,
        ];
        return new SceneObject("Answers").Docked(Anchor.Bottom, Buttons.Height).Row(Gap)
            .WithChildren(Buttons.Plain("cancel", Assets.Shop.ConfirmOpen.Close).Flexible())
            .WithChildren(actions.Select(button => button.Flexible().Inactive()));
    }

    /// <summary>
    /// Sorted one above the menu, so that a flying card passes over the open panel. CardPurchased
    /// starts the flight; the Take and Buy buttons carry the broadcaster for it, while upgrading
    /// and removing do not. The card shrinks to 0.15 on its way to the deck button's saved
    /// position.
    /// </summary>
    private static SceneObject Flight() => new SceneObject("Cards In Flight").Stretch().With(
        new Canvas { OverrideSorting = true, SortingOrder = DrawOrder.Menu + 1 },
        new TempCardMaker
        {
            cardTemplate = HandCard.Flying,
            cardPurchasedEvent = Assets.Shop.CardPurchased,
            baseDeckPosition = Assets.Hud.DeckAnchor,
            destinationScale = 0.15f,
            duration = 0.55f,
        });
}
