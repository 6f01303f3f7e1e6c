/*
 * Lays out the stock of priced cards, a footer with the deck's count and the ways out, and the
 * confirm panel that does the buying. Clicking an offer raises CardClicked, which opens the panel;
 * a purchase raises CardPurchased, on which the footer counts the deck again. The stock, footer
 * and panel share the same deck asset, so none of them passes cards to another directly.
 */
using Tessivan.Content.Art;
using Tessivan.Content.Scenes.CardViews;
using Tessivan.Content.Scenes.Flow;
using Tessivan.Content.Scenes.Shared;
using Tessivan.Content.Sounds;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Localization;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Controls;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Run.SceneMovement;
using Tessivan.Game.Run.Shop.StartingCards;

namespace Tessivan.Content.Scenes.Shop;

/// <summary>Where a custom run buys its first deck from the cards that the player has unlocked.</summary>
public static class StartingCardsScene
{
    /// <summary>
    /// Serves both as the least number of cards for setting out and as the target shown in the
    /// count.
    /// </summary>
    public const int DeckSize = 10;

    private const float FooterHeight = 200;

    public static IEnumerable<SceneObject> Build() =>
    [
        .. SceneBasics.Build(),
        new SceneObject("Purse").With(Sales.PurseSounds()),
        AudioObjects.Song(Assets.Music.Map),
        Canvases.Backdrop(Pictures.Get("Backgrounds/Shop")),
        Canvases.Screen(
            "Starting Cards",
            Trader.Saying("startingCards.advice"),
            Panels.Plate("Stock")
                .WithChildren(Stock().Stretch(8))
                .Spanning(0.02f, 0.15f, 0.77f, 0.905f)
                .InPortrait(it => it.Spanning(0.02f, 0.08f, 0.98f, 0.78f)),
            Footer().Docked(Anchor.Bottom, FooterHeight, margin: 48),
            TopBar.Build(() => new LocalizedString("startingCards.place").Get())),
        PileViewer.Build(),

        // A first deck needs several copies of a card, so buying one does not raise its price.
        CardConfirmPanel.Build(priceGrowth: 1),
        .. RunMenu.Build(),
    ];

    private static SceneObject Stock()
    {
        var contents = new SceneObject("Items");
        var stock = Lists.Scroll(contents);
        // Price tags hang below their cards, outside the card's own height, so the spacing between
        // rows is 72 + 68 = 140 and the bottom padding 72 + 56 = 128. Less room would let a tag
        // run into the next row or be cut off at the end.
        var list = new RecyclingList
        {
            CellTemplate = () => Offers.ForSale("Offer").WithLock(),
            Columns = 0,
            CellScale = 1.12f,
            Spacing = new(40, PriceTag.Height + 68),
            Padding = new(24, 40, 24, PriceTag.Height + 56),
        };
        // The populator needs the same list and contents object that the scroll view was made
        // with, or the cells would be filled outside the visible window.
        stock.Child("Window").With(list, new StartingCardPopulator
        {
            list = list,
            contents = contents,
            db = Assets.Cards.Database,
            unlockedCards = Assets.Cards.Unlocked,
            tiersToDisplay = Assets.Tiers.Priced,
            baseDeck = Assets.Piles.Deck,
            visit = Assets.Shop.StartingCardsVisit,
        });
        return stock;
    }

    // Starting again is the way out for a player who has spent the gold on too few cards.
    private static SceneObject Footer()
    {
        var deck = Assets.Piles.Deck;
        var toMap = Exits.ToScene(SceneNames.Map);
        // Starts hidden, and is handed to the ExitButtonEnabler below with the minimum of ten
        // cards.
        var setOut = Buttons.Primary("startingCards.setOut", toMap.LoadScene)
            .With(toMap)
            .Pinned(Anchor.Right)
            .Inactive();
        var count = Labels.Strong().Named("Card Count").Outlined().Stretch(410, 0);
        // The count is refreshed on enabling and after each purchase. Another way of changing the
        // deck here would have to call Count too.
        return new SceneObject("Footer")
            .WithChildren(Buttons.Plain("startingCards.again").StartingCustomRun().Pinned(Anchor.Left), count, setOut)
            .With(
                new ExitButtonEnabler { exitButton = setOut, baseCardPile = deck, minCardCount = DeckSize },
                new OnEnableEvent { onEnable = Count },
                new GameEventListener { Event = Assets.Shop.CardPurchased, Response = Count });

        // With 7 cards in the deck, the text is given 7 and 10.
        void Count() => count.Saying(new LocalizedString("startingCards.count").Get(deck.cards.Count, DeckSize));
    }
}
