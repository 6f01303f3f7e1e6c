/*
 * Checks how keys, pads and held directions move the selection between buttons and what confirming
 * then clicks. Buttons builds boxes that add their name to _clicked, and Walk presses keys in turn
 * and joins the names selected after them. A string such as "ACB" is therefore the path the
 * selection took, and _clicked shows what was confirmed along the way.
 */
using System.Numerics;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Input;
using Tessivan.Engine.Input.Devices;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Controls;

namespace Tessivan.Engine.Tests.UI;

public sealed class NavigationTests : InterfaceTest
{
    private readonly List<string> _clicked = [];

    [Fact]
    public void KeysAndPadsWalkAGridFromItsTopLeftPastDisabledControls()
    {
        var grid = Show(new SceneObject("Grid").Grid(200, 100, 20, columns: 3).WithChildren(Buttons("ABCDEF")));
        grid.Child("B").Get<Button>().Interactable = false;

        // The grid is A B C over D E F. The first key only selects A, Right skips the disabled B,
        // the second Right finds nothing beyond C, S goes down to F and Left to E.
        Assert.Equal("ACCFE", Walk(Key.DownArrow, Key.RightArrow, Key.RightArrow, Key.S, Key.LeftArrow));
        Game.Input.Press(Key.Enter);
        Game.Input.ConnectGamepad();
        // From E the stick goes left to D and the pad goes up to A, which the south button then
        // clicks.
        Game.Input.FlickStick(-Vector2.UnitX);
        Game.Input.PressDpad(Vector2.UnitY);
        Game.Input.Press(GamepadButton.ButtonSouth);

        Assert.Equal(["E", "A"], _clicked);
    }

    [Fact]
    public void ExplicitLinksOverruleTheLayout()
    {
        var row = Show(new SceneObject("Row").Row().WithChildren(Buttons("ABC")));
        var first = row.Child("A").Get<Button>();
        // A links only to the left, so Right leaves the selection on A and Left jumps to C. C has
        // no links of its own, so Left from there follows the layout to B.
        first.Navigation = Navigation.Explicit(left: row.Child("C").Get<Button>());
        first.Select();

        Assert.Equal("ACB", Walk(Key.RightArrow, Key.LeftArrow, Key.LeftArrow));
    }

    [Fact]
    public void ADirectionGoesToWhatLiesThatWayNotToANeighbourJustAsideOrAControlWellBelow()
    {
        // Two bars side by side, the right one a little lower, and a button over the right one. Beside that button
        // another, and one that lies a little further to the left of it than below it.
        (float X, float Y, float Width, float Height)[] places =
            [(200, -100, 140, 30), (400, -114, 140, 30), (420, 480, 60, 60), (0, 480, 60, 60), (-700, -150, 60, 60)];
        var layout = Show(new SceneObject("Screen").Stretch().WithChildren(Buttons("LRTDC").Select((button, i) =>
            button.Sized(places[i].Width, places[i].Height).At(Anchor.Center, places[i].X, places[i].Y))));
        layout.Child("R").Get<Button>().Select();

        // L sits 14 higher than R, so Up from R must not settle for it but reach T, far above but
        // in line.
        Assert.Equal("LRT", Walk(Key.LeftArrow, Key.RightArrow, Key.UpArrow));
        layout.Child("D").Get<Button>().Select();
        // C is 700 to the left of D but also 630 below it, which is too far off the direction, so
        // D keeps the selection.
        Assert.Equal("D", Walk(Key.LeftArrow));
    }

    [Fact]
    public void BackdropKeepsKeysInItsPanelAndClosingReturnsToWhereThePlayerWas()
    {
        Show(new SceneObject("Menu").Column().WithChildren(Buttons("ABC")));
        Walk(Key.DownArrow, Key.DownArrow);
        var panel = Show(Box("Backdrop").Stretch().Row().WithChildren(Buttons("YN")));
        panel.Child("N").Get<Button>().FirstFocusPriority = 1;

        // B is still the last button walked to, but the stretched backdrop covers it, so Enter
        // must not click it.
        Game.Input.Press(Key.Enter);
        Assert.Empty(_clicked);
        Assert.Equal("NNY", Walk(Key.DownArrow, Key.DownArrow, Key.LeftArrow));

        // Closing the panel clears the selection. The next key brings back B, where the menu was
        // left, instead of moving up from it to A.
        panel.SetActive(false);
        Assert.Null(Selected);
        Assert.Equal("B", Walk(Key.UpArrow));
    }

    [Fact]
    public void HeldDirectionWalksAListToItsEndScrollingAsItGoesAndOnlyThenLeavesIt()
    {
        // Eight buttons of 100 make 800 of content in a view of 250, so the last one is reached at
        // offset 550. Z lies just below the list and may be selected only after H.
        var content = new SceneObject("Content").Column().FitHeight().WithChildren(Buttons("ABCDEFGH"));
        var view = Show(new SceneObject("List").Sized(300, 250).Scrolling(content)).Get<ScrollView>();
        Show(Buttons("Z").Single().At(Anchor.Center, 0, -180));

        Game.Input.KeyDown(Key.DownArrow);
        Game.RunUntil(() => Selected == "H", seconds: 2);
        Assert.Equal(550, view.Offset, 0.01f);
        Game.RunUntil(() => Selected == "Z", seconds: 1);
    }

    [Fact]
    public void ClickingClearsTheSelectionSoConfirmRepeatsNothing()
    {
        var button = Show(Buttons("A").Single());
        Walk(Key.DownArrow);

        // The click accounts for the single "A". Enter would add a second one if the button were
        // still selected.
        Game.Input.Click(PointOn(button));
        Game.Input.Press(Key.Enter);

        Assert.Equal(["A"], _clicked);
    }

    [Fact]
    public void AKeyAfterABurstCountsAtOnceAndWhatIsLeftOfTheBurstKeepsItsOrder()
    {
        Show(new SceneObject("Menu").Column().WithChildren(Buttons("AB")));
        Assert.Equal("AB", Walk(Key.DownArrow, Key.DownArrow));
        // The burst is over 6000 events. Enter must still click B within two frames, and nothing
        // may be left in the queue.
        Burst(() => { });
        Game.Step(2);
        Assert.Equal(["B"], _clicked);
        Assert.False(Host.Input.HasPendingEvents);

        // A key held through the burst and one let go in it are no presses to drop, and they come first, in order.
        Game.Input.KeyDown(Key.LeftCtrl);
        Burst(() =>
        {
            Post(Key.LeftShift, true);
            Post(Key.LeftCtrl, false);
        });
        // Notes for three frames which of these keys changed. They must come one to a frame in the
        // order they were posted, with Enter last.
        List<string> seen = [];
        for (var frame = 0; frame < 3; frame++)
        {
            Game.Step();
            seen.Add(string.Join(" ", new[] { Key.LeftShift, Key.LeftCtrl, Key.Enter }.Where(key =>
                Host.Input.Keyboard[key].WasPressed || Host.Input.Keyboard[key].WasReleased)));
        }

        Assert.Equal(["LeftShift", "LeftCtrl", "Enter"], seen);
        Assert.Equal(["B", "B"], _clicked);
        Assert.True(Host.Input.Keyboard[Key.LeftShift].IsPressed);
        Assert.False(Host.Input.Keyboard[Key.LeftCtrl].IsPressed);

        // Three thousand presses of keys that do nothing here, then the one that clicks.
        static void Burst(Action midway)
        {
            for (var i = 0; i < 3000; i++)
            {
                Post(Key.K + (i % 3), true);
                Post(Key.K + (i % 3), false);
                if (i == 1000)
                {
                    midway();
                }
            }

            Post(Key.Enter, true);
            Post(Key.Enter, false);
        }

        static void Post(Key key, bool isDown) => Host.Input.Post(new KeyChanged(key, isDown));
    }

    /// <summary>
    /// The sequence is lazy: enumerating it a second time would build a second set of buttons.
    /// </summary>
    private IEnumerable<SceneObject> Buttons(string names) =>
        names.Select(name => Box($"{name}", new Button { OnClick = () => _clicked.Add($"{name}") }));

    /// <summary>
    /// Concat enumerates the lazy sequence once, so the keys are pressed in order and the selection
    /// is read straight after its key. No selection adds nothing to the string.
    /// </summary>
    private string Walk(params Key[] keys) => string.Concat(keys.Select(key =>
    {
        Game.Input.Press(key);
        return Selected;
    }));
}
