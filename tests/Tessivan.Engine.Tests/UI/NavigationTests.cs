using System.Numerics;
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

        Assert.Equal("ACCFE", Walk(Key.DownArrow, Key.RightArrow, Key.RightArrow, Key.S, Key.LeftArrow));
        Game.Input.Press(Key.Enter);
        Game.Input.ConnectGamepad();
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
        first.Navigation = Navigation.Explicit(left: row.Child("C").Get<Button>());
        first.Select();

        Assert.Equal("ACB", Walk(Key.RightArrow, Key.LeftArrow, Key.LeftArrow));
    }

    [Fact]
    public void BackdropKeepsKeysInItsPanelAndClosingReturnsToWhereThePlayerWas()
    {
        Show(new SceneObject("Menu").Column().WithChildren(Buttons("ABC")));
        Walk(Key.DownArrow, Key.DownArrow);
        var panel = Show(Box("Backdrop").Stretch().Row().WithChildren(Buttons("YN")));
        panel.Child("N").Get<Button>().FirstFocusPriority = 1;

        Game.Input.Press(Key.Enter);
        Assert.Empty(_clicked);
        Assert.Equal("NNY", Walk(Key.DownArrow, Key.DownArrow, Key.LeftArrow));

        panel.SetActive(false);
        Assert.Null(Selected);
        Assert.Equal("B", Walk(Key.UpArrow));
    }

    [Fact]
    public void HeldDirectionWalksAListToItsEndScrollingAsItGoesAndOnlyThenLeavesIt()
    {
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

        Game.Input.Click(PointOn(button));
        Game.Input.Press(Key.Enter);

        Assert.Equal(["A"], _clicked);
    }

    private IEnumerable<SceneObject> Buttons(string names) =>
        names.Select(name => Box($"{name}", new Button { OnClick = () => _clicked.Add($"{name}") }));

    private string Walk(params Key[] keys) => string.Concat(keys.Select(key =>
    {
        Game.Input.Press(key);
        return Selected;
    }));
}
