/*
 * Builds the sheet that shows a pile, the deck or the collection, either as a plain grid or as a
 * recycling list. Both forms go through Around, which adds tabs, a title, an empty notice and the
 * peek controls. Requests is the event that connects them: the list's component, the tabs, the
 * title and the peek buttons are given it, and Open answers it by opening the menu. AddPeeking
 * lets the player look past the sheet while a choice is pending.
 */
using Tessivan.Content.Art;
using Tessivan.Content.Scenes.CardViews;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Animation;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Controls;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.BattleView.DeckViewer;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.Foundation.Displays;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Content.Scenes.Shared;

/// <summary>The sheet that opens on every request to show cards. Each form is a top-level object.</summary>
public static class PileViewer
{
    private const float Spacing = 32;

    // Large enough that the longest upgraded names stay legible from a saddle.
    private const float CardScale = 1.25f;

    private static CSharpEventSO Requests => Assets.Piles.DeckDisplay;

    /// <summary>For piles and the deck.</summary>
    /// <param name="choosable">Builds a card that answers a click, for requests that ask the player to choose.</param>
    public static SceneObject Build(Func<SceneObject>? choosable = null)
    {
        // Plain and choosable cards carry different tags, so the two templates stay
        // distinguishable. Without a choosable builder the plain template also stands in for
        // clickable requests, and its cards then have no click behaviour added here.
        var plain = SceneObject.From(() => CardFace.Bound("Card").Enlarged(CardScale).Tagged("PlainCard"));
        var grid = new SceneObject("Cards")
            .Grid(CardFace.Width * CardScale, CardFace.Height * CardScale, Spacing, padding: Spacing)
            .FitHeight();
        return Around(Lists.Scroll(grid.With(new CardPileDisplay
        {
            displayEvent = Requests,
            cardTemplate = plain,
            libraryCardTemplate = plain,
            clickableCardTemplate = choosable is null
                ? plain
                : SceneObject.From(() => choosable().Enlarged(CardScale).Tagged("ChoosableCard")),
        })));
    }

    /// <summary>For the whole collection: only the cards in sight are built.</summary>
    public static SceneObject Recycling(Func<SceneObject> card)
    {
        // The populator needs the list's "Items" child as well as the list itself, so that child
        // name must stay as the recycling list makes it.
        var list = Lists.Recycling(card, columns: 0, Spacing).Exposing(out RecyclingList cells);
        cells.SceneObject.With(
            new CardViewerPopulator { list = cells, contents = list.Child("Items"), deckDisplayEvent = Requests });
        return Around(list);
    }

    /// <summary>
    /// The list must contain a ScrollView, since Open looks for one and uses it without a null
    /// check. Tabs, list and notice are created before the menu because Open and the components
    /// keep references to them.
    /// </summary>
    private static SceneObject Around(SceneObject list)
    {
        var tabs = PileTabs();
        var empty = Labels.Body("viewer.empty").Colored(Palette.Contour).Stretch();
        var body = new SceneObject("Viewer").Column(16, fill: true)
            .WithChildren(tabs, Panels.Well().Flexible().WithChildren(list.Stretch(), empty))
            .With(new DeckButtonEnabler { deckDisplay = Requests, deckButtons = tabs });
        var menu = Modals.Menu(Assets.Hud.ViewerOpen, null, 2120, 1380, body, portraitHeight: 2300);
        // Insets of 350 keep the title clear of the peek button, which is 300 wide and 40 from the
        // right edge and so reaches 340.
        menu.Child("Title").Stretch(350, 0, 350, 10).With(new CardViewerTitle { deckDisplayEvent = Requests });
        AddPeeking(menu);
        return menu.With(new GameEventListener { Event = Requests, Response = Open });

        void Open()
        {
            // Opened afresh for a choice, whose sheet has no way out but choosing.
            var request = Requests.GetParam<DeckDisplayParams>();
            // Other requests skip this and leave an open sheet where it is, for example when the
            // player goes from one pile to another.
            if (request.IsPeekBased)
            {
                Assets.Hud.ViewerOpen.Close();
            }

            Assets.Hud.ViewerOpen.Open();
            // The list object is reused between requests, so without this a new pile would appear
            // at the scroll position of the last one.
            list.FindInChildren<ScrollView>()!.Offset = 0;
            empty.SetActive(request.Cards.Count == 0);
        }
    }

    private static SceneObject PileTabs() => Panels.Well("Piles")
        .Sized(900, Tabs.Height)
        .Row(8, padding: 10, fill: true)
        .WithChildren(
            PileTab(Assets.Piles.Deck),
            PileTab(Assets.Piles.Draw),
            PileTab(Assets.Piles.Discard),
            PileTab(Assets.Piles.Exhaust));

    private static SceneObject PileTab(CardPileSO pile) =>
        Tabs.Button(pile.Name, pile.pileName.Get(), out var chosen).With(
            new ChangeDisplayedCards { cardPileSo = pile, deckDisplay = Requests },
            new SelectIfDeckDisplayed { cardPileSo = pile, deckDisplay = Requests, selectedState = chosen });

    // A choice cannot be put off, so instead of closing, the sheet steps aside and the menu goes on blocking input.
    private static void AddPeeking(SceneObject menu)
    {
        // Relies on the names that Modals.Menu gives its children; renaming one there breaks the
        // lookups here.
        var (frame, close, scrim) = (menu.Child("Frame"), menu.Child("Close"), menu.Child("Scrim"));
        var comeBack = Buttons.Primary("viewer.return").At(Anchor.Top, 0, -200).OnBack().Inactive();
        var peek = Buttons.Plain("viewer.peek", () => Peek(true)).Sized(300, 92).Pinned(Anchor.Right, -40).OnBack();
        comeBack.Get<Button>().OnClick = () => Peek(false);
        // The target is looked up at click time, because PeekButtonEnabler holds the close button
        // and its state can differ per request. With close active the click closes the sheet. With
        // it inactive the click runs Peek(false), which brings back a sheet that has stepped aside
        // and changes nothing if it is in view.
        scrim.Get<Button>().OnClick = () => (close.IsActive ? close : comeBack).Get<Button>().OnClick!();

        menu.Child("Header").WithChildren(peek.Inactive()).With(new NotificationRoom
        {
            title = menu.Child("Title").Get<Label>(),
            ends = [close.Rect, peek.Rect],
        });
        // The return button goes beside the frame and not in it, or hiding the frame would hide
        // the way back too. OnEnableEvent resets peeking, so a sheet that was left while peeking
        // does not reopen with its frame hidden.
        frame.Parent!.WithChildren(comeBack).With(
            new OnEnableEvent { onEnable = () => Peek(false) },
            new PeekButtonEnabler { deckDisplay = Requests, peekButton = peek, backButton = close });

        // Frame and return button are always opposite: one is shown exactly when the other is not.
        // The blur follows the frame, so that what lies behind is sharp during a peek.
        void Peek(bool isPeeking)
        {
            frame.SetActive(!isPeeking);
            comeBack.SetActive(isPeeking);
            Assets.Interface.BlurRequested.Value = !isPeeking;
        }
    }
}
