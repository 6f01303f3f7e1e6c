/*
 * Checks the driver that other tests play through, on small scenes built for the purpose. Show
 * opens a scene with a camera and a canvas holding the given controls, and each button made by
 * Button writes its note to a shared list when clicked. A test clicks by name and compares that
 * list, so it sees which control really received the click.
 */
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Controls;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Playtest.Driving;

namespace Tessivan.Game.Tests.Playtest;

public sealed class GameDriverTests : IDisposable
{
    private readonly GameDriver _game = new(800, 600);
    private readonly List<string> _clicked = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AControlIsFoundBelowItsAncestorAndClickedWhereItIsNotCovered()
    {
        // Both buttons are called Go, so the path has to tell them apart. Cover lies on top,
        // shifted 20 to the right, which leaves a strip at the left edge of the 100 wide button: a
        // click at its centre would land on Cover.
        Show(
            new SceneObject("Left").WithChildren(Button("Go", "left").At(Anchor.Center, -200, 0)),
            new SceneObject("Right").WithChildren(Button("Go", "right")),
            Button("Cover", "cover").At(Anchor.Center, 20, 0));

        _game.Click("Right/Go");

        Assert.Equal(["right"], _clicked);
    }

    [Fact]
    public void AControlThatAPlayerCouldNotUseIsNeverClicked()
    {
        var locked = Button("Locked", "locked").At(Anchor.Center, -200, 0);
        locked.Get<Button>().Interactable = false;
        // Each control is out of use in its own way: not interactable, fully transparent, 900 from
        // the centre of a screen 800 wide, or under a later sibling. Click gives up on each with a
        // TimeoutException.
        Show(
            locked,
            Button("Faded", "faded").At(Anchor.Center, 200, 0).With(new CanvasGroup { Alpha = 0 }),
            Button("Beyond", "beyond").At(Anchor.Center, 900, 0),
            Button("Covered", "covered"),
            Button("Cover", "cover"));

        Assert.All(
            ["Locked", "Faded", "Beyond", "Covered"], name => Assert.Throws<TimeoutException>(() => _game.Click(name)));
        Assert.Empty(_clicked);
    }

    [Fact]
    public void AControlOutsideItsScrollViewIsScrolledTo()
    {
        // Twenty rows of 100 in a window of 300 show three at a time. Row15 needs a scroll down,
        // and Row2 then needs one back up.
        var rows = new SceneObject("Rows").Column(0).FitHeight()
            .WithChildren(Enumerable.Range(0, 20).Select(row => Button($"Row{row}", $"{row}")));
        Show(new SceneObject("List").Sized(100, 300).Scrolling(rows));

        _game.Click("Row15");
        _game.Click("Row2");

        Assert.Equal(["15", "2"], _clicked);
    }

    private SceneObject Button(string name, string note) =>
        new SceneObject(name).Sized(100).With(new Image(), new Button { OnClick = () => _clicked.Add(note) });

    private void Show(params SceneObject[] controls) => _game.Open(() =>
    [
        new SceneObject("Camera").With(new Camera()),
        new SceneObject("Canvas").With(new Canvas()).WithChildren(controls),
    ]);
}
