/*
 * Checks the card viewer in its several uses: browsing the battle's piles, making a choice from
 * given cards, and showing the whole collection. Piles are opened by clicking their HUD buttons,
 * while Request raises the DeckDisplay event directly with a type and a list of cards. Shown then
 * reads back the cards the viewer displays, in order, and most tests compare that list with the
 * source pile. Some tests open a full battle and others only a bare stage with a viewer, either
 * the plain one or the recycling one from Library.
 */
using System.Numerics;
using Tessivan.Content;
using Tessivan.Content.Cards;
using Tessivan.Content.Scenes.CardViews;
using Tessivan.Content.Scenes.Shared;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Input.Devices;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Controls;
using Tessivan.Game.BattleView.DeckViewer;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.CardManagement.Views;
using Tessivan.Playtest.Driving;

namespace Tessivan.Game.Tests.BattleView;

public sealed class PileViewerTests : IDisposable
{
    private readonly GameDriver _game = new();

    /// <summary>
    /// Reads the cards from the views under the viewer, so with a recycling viewer it holds only
    /// those that have a view at the moment. The order is that of the views in the scene.
    /// </summary>
    private List<ICard> Shown => [.. _game.Find("Viewer").FindAllInChildren<ICardData>().Select(view => view.Card!)];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void APileOpensSortedAndItsTabsLeadToTheOthers()
    {
        _game.OpenBattle("Sporeling").Click("hud.draw");
        Assert.Equal("Draw Pile", _game.TextOf("pileViewer/Title"));
        // Names are compared rather than cards, because copies of a card share a name and their
        // order among themselves does not matter.
        Assert.Equal(Assets.Piles.Draw.cards.Select(card => card.Name).Order(), Shown.Select(card => card.Name));
        Assert.True(_game.IsVisible("drawPile/Chosen"));
        Assert.False(_game.IsVisible("viewer.empty"));

        _game.Click("Piles/discardPile");
        Assert.Empty(Shown);
        Assert.True(_game.IsVisible("viewer.empty") && _game.IsVisible("discardPile/Chosen"));
        Assert.False(_game.IsVisible("drawPile/Chosen"));

        // Escape must be used up by the viewer: it closes, and the run menu does not open on the
        // same key press.
        _game.Input.Press(Key.Escape);
        Assert.False(_game.IsVisible("Viewer") || Assets.Hud.RunMenuOpen.Value);
    }

    [Fact]
    public void APadReachesTheBarsAndThePilesAndScrollsALongOne()
    {
        // Five starting decks go in before the battle opens, so that the draw pile is long enough
        // to need scrolling.
        Assets.Piles.Deck.AddCards(Enumerable.Range(1, 5).SelectMany(StartingDecks.Adventure).ToCards());
        _game.OpenBattle("Sporeling").Input.ConnectGamepad();
        Walk(Vector2.UnitY, Vector2.UnitY);
        Assert.Equal("Health Bar", Host.Events.Selected?.Name);

        Host.Events.Select(_game.Find("hud.pocket"));
        Walk(-Vector2.UnitY);
        _game.Input.Press(GamepadButton.ButtonSouth);
        _game.RunFor(0.5f);
        Walk([.. Enumerable.Repeat(-Vector2.UnitY, 4)]);
        Assert.True(_game.Find("Viewer").FindInChildren<ScrollView>()!.Offset > 0);

        _game.Input.Press(GamepadButton.ButtonEast);
        // Closing the viewer gives the selection back to the button that opened it, and the full
        // hand shows that the pad's button presses played no card.
        Assert.Equal("hud.draw", Host.Events.Selected?.Name);
        Assert.Equal(5, Assets.Piles.Hand.cards.Count);
    }

    [Fact]
    public void TheExhaustPileAppearsWithItsFirstCard()
    {
        _game.OpenBattle("Sporeling");
        Assert.False(_game.CanClick("hud.exhaust"));

        var card = new Card(Assets.BasicCards.Brace);
        Assets.Piles.Exhaust.AddCard(card);
        Assert.Same(card, _game.Find("hud.exhaust/Latest").Get<ICardData>().Card);
        _game.Click("hud.exhaust");
        Assert.Equal([card], Shown);
    }

    [Fact]
    public void AChoiceCanBeLookedBehindButNotClosed()
    {
        _game.OpenBattle("Sporeling").Click("hud.draw");
        // The request arrives while the draw pile is already open, so the viewer has to switch
        // from browsing to choosing and drop its close button and tabs.
        Request(CardButtonType.RetrieveToHand, Assets.Piles.Draw.cards, isPeekBased: true);
        Assert.False(_game.IsVisible("pileViewer/Close") || _game.IsVisible("Piles"));

        // A click beside the cards must not dismiss a choice that still has to be made.
        _game.Input.Click(new Vector2(5, 500));
        Assert.True(_game.IsVisible("Viewer"));

        _game.Click("viewer.peek");
        _game.RunFor(1);
        // Peeking hides the viewer and its blur, yet the battle stays out of reach: the turn
        // cannot be ended while the choice is pending.
        Assert.False(_game.IsVisible("Viewer") || _game.CanClick("endTurn") || Assets.Interface.BlurEnabled.Value);

        // Here Escape brings the choice back instead of closing it. The cards appear in the pile's
        // own order, not sorted by name.
        _game.Input.Press(Key.Escape);
        Assert.Equal(Assets.Piles.Draw.cards, Shown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnUpgradeOffersOnlyCardsThatCanTakeOne(bool recycles)
    {
        _game.Open(() => [.. Stage.Standard(), recycles ? Library() : PileViewer.Build()]);
        var (fresh, spent) = (new Card(Assets.BasicCards.Brace), new Card(Assets.BasicCards.PickSwing));
        // Upgrades the card until it can take no more, however many steps that needs, so that only
        // the fresh one qualifies.
        while (spent.Upgradeable)
        {
            spent.Upgrade();
        }

        Request(CardButtonType.Upgrade, [spent, fresh]);

        Assert.Equal([fresh], Shown);
    }

    [Fact]
    public void ARequestThatIsNotForTheViewerIsRefusedAndChangesNothing()
    {
        _game.Open(() => [.. Stage.Standard(), PileViewer.Build()]);
        var card = new Card(Assets.BasicCards.Brace);
        Request(CardButtonType.None, [card]);

        // The earlier request is on show when the refused one throws. Its card must remain, so the
        // type has to be rejected before the display is touched.
        Assert.Throws<ArgumentOutOfRangeException>(() => Request(CardButtonType.Acquire, []));

        Assert.Equal([card], Shown);
    }

    [Fact]
    public void TheCollectionStartsWithTheUnlockedCardsAndBuildsOnlyThoseInSight()
    {
        var (all, unlocked) = (Assets.Cards.Database, Assets.Cards.Unlocked);
        var opener = new CardDatabaseDisplay
        {
            db = all,
            unlockedCards = unlocked,
            deckDisplay = Assets.Piles.DeckDisplay,
            title = new("pile.baseDeck"),
        };
        var button = Buttons.Icon("Library").With(opener);
        _game.Open(() => [.. Stage.Standard(), Canvases.Screen("Menu", button), Library()]);

        _game.Click("Library");
        _game.RunFor(0.5f);

        // The unlocked cards must fill the front of the list. The count that follows must exceed
        // them but stay within half the database, which proves that locked cards follow and that
        // views are not built for all.
        Assert.All(Shown[..unlocked.items.Count], card => Assert.Contains(card.cardSo, unlocked.items));
        Assert.InRange(Shown.Count, unlocked.items.Count + 1, all.allItems.Length / 2);
        Assert.False(_game.IsVisible("Piles"));
    }

    private static SceneObject Library() => PileViewer.Recycling(() => CardFace.Bound());

    private void Walk(params Vector2[] directions)
    {
        foreach (var direction in directions)
        {
            // Each press is given time to take effect before the next one starts from the newly
            // selected control.
            _game.Input.PressDpad(direction);
            _game.RunFor(0.3f);
        }
    }

    private void Request(CardButtonType type, List<ICard> cards, bool isPeekBased = false)
    {
        Assets.Piles.DeckDisplay.Raise(new DeckDisplayParams(type, cards, "Choose", null, isPeekBased));
        _game.RunFor(0.5f);
    }
}
