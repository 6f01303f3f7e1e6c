/*
 * Builds the map's inspector: the panel on the focused chamber, the prompt beneath it, the arrows
 * and the explainer. Control runs through the shared map events. Focusing a chamber or the shop
 * rewrites the picture, text and height through Tell, while ChamberInspector handles the title and
 * the groups of ChamberMoves; defocusing clears the selection and hands focus back. One
 * ChamberCycler links the arrows with the explainer, and it has to be complete before the scene
 * runs.
 */
using Tessivan.Content.Art;
using Tessivan.Content.Scenes.Shared;
using Tessivan.Content.Widgets;
using Tessivan.Content.Widgets.Behaviours;
using Tessivan.Engine.Localization;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Controls;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Run.MapMaker.View;
using Tessivan.Game.Run.Progress;

namespace Tessivan.Content.Scenes.Map;

/// <summary>The panel with the focused chamber's description and moves, and the arrows that step the focus.</summary>
public static class ChamberPanel
{
    private const float Width = 1240;
    private const float Margin = 36;
    private const float WordsHeight = 184;
    /// <summary>
    /// Room for a row of buttons, added to the panel's height only when there are moves to show.
    /// </summary>
    private const float MovesHeight = Buttons.Height + 24;

    public static SceneObject Build()
    {
        var shared = Assets.Map;
        var moves = new ChamberMoves();
        // From 180 and 820 wide, the title ends at 1000 of the panel's 1240, which leaves the top
        // right corner to the Close button and the trader page's Back button.
        var title = Labels.Heading().Named("Title").Aligned(TextAlign.Left)
            .Sized(820, 80).Pinned(Anchor.TopLeft, 180, -20);
        // Starts at 180 and is 204 narrower than the panel, so it ends 24 short of the right edge.
        // Its foot, at 98 + 60 = 158, stays inside the 184 kept for words.
        var about = Labels.Body().Named("About").Aligned(TextAlign.Left).Colored(Palette.Contour)
            .Sized(Width - 204, 60).Pinned(Anchor.TopLeft, 180, -98);
        var token = Icons.Picture("Chambers/Start", 128).At(Anchor.TopLeft, 96, -92);
        var deselect = new DeselectCurrentChamber { chamberFocusEvent = shared.ChamberFocused };
        var sheet = Panels.Sheet("Chamber Panel").Sized(Width, WordsHeight).Pinned(Anchor.Bottom, 0, Margin).Inactive()
            .WithChildren(
                token,
                title,
                about,
                moves.Row,
                moves.Shop,
                Buttons.Flat("Close", shared.ChamberDefocused.Raise).At(Anchor.TopRight, -60, -58).OnBack());
        // Made before the explainer and the arrows, because the one subscribes to it and the other
        // gives it its buttons and puts it in the scene.
        var cycler = new ChamberCycler
        {
            chamberFocusEvent = shared.ChamberFocused,
            chamberDefocusedEvent = shared.ChamberDefocused,
            progressTracker = Assets.Run.Record,
        };
        var explainer = Explainer(cycler);

        // The sheet is pinned at the bottom, so a change of height moves its top edge. Without
        // moves it is 184 high, and with them 184 plus MovesHeight.
        void Tell(string picture, string text, bool hasMoves)
        {
            token.Get<Image>().Sprite = Pictures.Get($"Chambers/{picture}");
            about.Saying(text);
            sheet.Rect.Height = WordsHeight + (hasMoves ? MovesHeight : 0);
        }

        void TellOfChamber()
        {
            // The chamber is read from the event, not passed along. The trader page's Back button
            // raises the same event without naming a chamber, and relies on the event still
            // holding the last one.
            var chamber = shared.ChamberFocused.GetParam<Chamber>();
            Tell(TokenOf(chamber), new LocalizedString(AboutKey(chamber)).Get(), chamber.isAvailable);
        }

        // The number of visits is fetched at each showing, so the text keeps up with the record.
        // The shop's page has a button even with 0 visits left, hence the fixed height.
        void TellOfShop() => Tell(
            "Shop", new LocalizedString("map.about.shop").Get(Assets.Run.Record.shopVisitsRemaining), hasMoves: true);

        // Closed by keys, the panel leaves the focus on the arrow that brings it back, not nowhere.
        var focus = new FirstFocusOnKeys();
        // The listeners sit on this object and not on the sheet, which starts inactive and has to
        // be opened by the very events they listen to.
        return new SceneObject("Inspector").Stretch()
            .WithChildren(explainer, Prompt(), sheet, Arrows(cycler))
            .With(
                deselect,
                new GameEventListener { Event = shared.ChamberDefocused, Response = deselect.Deselect },
                focus,
                new GameEventListener { Event = shared.ChamberDefocused, Response = focus.AfterClosing },
                new GameEventListener { Event = shared.ChamberFocused, Response = TellOfChamber },
                new GameEventListener { Event = shared.ShopFocused, Response = TellOfShop },
                new ChamberInspector
                {
                    chooseYourMove = new("map.chooseYourMove"),
                    completedMsg = new("map.completed"),
                    notAvailableMsg = new("map.notAvailable"),
                    chamberFocusEvent = shared.ChamberFocused,
                    chamberDefocusedEvent = shared.ChamberDefocused,
                    shopFocusEvent = shared.ShopFocused,
                    isAdventure = Assets.Run.IsAdventure,
                    adventurePlan = Assets.Adventures.Plan,
                    bossCampaign = moves.Guardian,
                    boss = moves.Boss,
                    elite = moves.Elite,
                    normal = moves.Normal,
                    shop = moves.Shop,
                    explainer = explainer,
                    background = sheet,
                    inspectorTitle = title.Get<Label>(),
                });
    }

    // Only a run's first maps need it. It speaks of the arrows only while they are there to be used.
    private static SceneObject Explainer(ChamberCycler cycler)
    {
        // Starts with the wording that leaves out the arrows; the cycler's ArrowsShown swaps the
        // text whenever it reports a change.
        var words = Labels.Caption("map.explainer").Colored(Palette.Paper).Stretch(16, 0);
        cycler.ArrowsShown += shown =>
            words.Get<Label>().Text = new LocalizedString(shown ? "map.explainerArrows" : "map.explainer").Get();
        var hint = Panels.Plate("Explainer").Sized(840, 72)
            .WithChildren(words)
            .Pinned(Anchor.Top, 0, -(TopBar.Height + 44))
            .InPortrait(it => it.Pinned(Anchor.Top, 0, -(TopBar.Height + 160)))
            .With(new HintUntilMoved());
        // Judged once, as the map is built: a latest move of 0 or 1 shows the hint, and 2 or more
        // hides it for this visit to the map.
        return Assets.Run.Record.latestMove > 1 ? hint.Inactive() : hint;
    }

    // It lies under the panel, and so shows whenever that is closed.
    private static SceneObject Prompt() => Panels.Plate("Prompt").Sized(900, Buttons.Height)
        .Pinned(Anchor.Bottom, 0, Margin + 28)
        .WithChildren(
            Icons.Picture("Chambers/Pointer", 72).At(Anchor.Left, 72),
            Labels.Strong("map.prompt").Stretch(120, 0, 32, 0));

    private static SceneObject Arrows(ChamberCycler cycler)
    {
        // The cycler holds the same two objects that become children below, so that it can show
        // and hide them.
        cycler.arrows =
        [
            Buttons.Icon("ChevronLeft", cycler.FocusPrevious).Named("Previous Chamber").Pinned(Anchor.Left),
            Buttons.Icon("ChevronRight", cycler.FocusNext).Named("Next Chamber").Pinned(Anchor.Right)
                .Adjust<Button>(button => button.FirstFocusPriority = 1),
        ];
        // In landscape the row is 280 wider than the panel, which puts the arrows' outer edges 140
        // beyond it on each side. In portrait there is no such room, so the row rises to 24 above
        // the panel at its tallest, and stays there when the panel is shorter.
        return new SceneObject("Arrows").With(cycler)
            .WithChildren(cycler.arrows)
            .Sized(Width + 280, Buttons.Height)
            .Pinned(Anchor.Bottom, 0, Margin + 28)
            .InPortrait(it => it
                .Sized(Width, Buttons.Height)
                .Pinned(Anchor.Bottom, 0, Margin + WordsHeight + MovesHeight + 24));
    }

    /// <summary>
    /// The first match wins, so the order is the rule: a beaten boss shows as visited, and an
    /// available elite shows as an elite and not as a normal chamber. "Unknown" is left for plain
    /// chambers that are neither visited nor available.
    /// </summary>
    private static string TokenOf(Chamber chamber) => chamber switch
    {
        { isVisited: true } => "Visited",
        { isBoss: true } => "Boss",
        { isForcedElite: true } => "Elite",
        { isStart: true } => "Start",
        { isAvailable: true } => "Normal",
        _ => "Unknown",
    };

    /// <summary>
    /// Narrow cases come before wide ones: the last and the penultimate boss are tested ahead of
    /// any boss, and the chamber where the player stands ahead of other visited ones. Bosses and
    /// elites also precede the test for availability, so they are described even when out of reach.
    /// The last line is for plain available chambers, where only a run that is not an adventure
    /// mentions an elite.
    /// </summary>
    private static string AboutKey(Chamber chamber) => chamber switch
    {
        { isVisited: true } when chamber == Assets.Run.Record.GetLatestChamber() => "map.about.here",
        { isVisited: true } => "map.about.visited",
        { isLastBoss: true } => "map.about.lastBoss",
        { isPenultimateBoss: true } => "map.about.penultimateBoss",
        { isBoss: true } => "map.about.boss",
        { isForcedElite: true } => "map.about.elite",
        { isStart: true } => "map.about.start",
        { isAvailable: false } => "map.about.unreached",
        _ => Assets.Run.IsAdventure.Value ? "map.about.normal" : "map.about.normalOrElite",
    };
}
