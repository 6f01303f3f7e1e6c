/*
 * Checks how mouse and touch input turn into clicks, looks, hovering and drags. The tests aim with
 * PointOn, act through Game.Input or events posted to the host, and compare the order of the
 * entries in _heard. Card and Area write to that same list from their pointer callbacks, so tests
 * that need only the later entries clear it or slice it first.
 */
using System.Numerics;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Input;
using Tessivan.Engine.Input.Devices;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Controls;
using Tessivan.Engine.UI.Events;

namespace Tessivan.Engine.Tests.UI;

public sealed class PointerTests : InterfaceTest
{
    private readonly List<string> _heard = [];

    /// <summary>
    /// The icon lies over the button's centre, so the clicks land on a child and must still reach
    /// the button. OnClick is heard before the Clicked listeners.
    /// </summary>
    [Fact]
    public void ClickNeedsPressAndReleaseOnAUsableUncoveredButton()
    {
        var button = new Button { OnClick = () => _heard.Add("authored") };
        button.Clicked += () => _heard.Add("listener");
        var point = PointOn(Show(Box("Button", button).WithChildren(Box("Icon"))));

        // Move, press and release are posted with no frame between them, and must still make a
        // full click.
        Host.Input.Post(new MouseMoved(point));
        Host.Input.Post(new MouseButtonChanged(MouseButton.Left, true));
        Host.Input.Post(new MouseButtonChanged(MouseButton.Left, false));
        Game.Step(2);
        Game.Input.Tap(point);
        Assert.Equal(["authored", "listener", "authored", "listener"], _heard);

        _heard.Clear();
        // Four ways not to click: releasing outside, pressing outside, a disabled button, and a
        // button under a cover that was shown later.
        Game.Input.Drag(point, Vector2.One);
        Game.Input.Drag(Vector2.One, point);
        button.Interactable = false;
        Game.Input.Click(point);
        button.Interactable = true;
        Show(Box("Cover"));
        Game.Input.Click(point);
        Assert.Empty(_heard);
    }

    [Fact]
    public void ControlReportsItsLooksAndATapLeavesNoHoverBehind()
    {
        var button = new Button();
        var point = PointOn(Show(Box("Button", button)));
        button.StateChanged += state => _heard.Add(state.ToString());

        Game.Input.Tap(point);
        button.Select();
        button.Interactable = false;

        // The tap accounts for the first four states and ends in Normal, because a lifted finger
        // hovers over nothing. Select and the disabling add the last two.
        Assert.Equal(["Hover", "Pressed", "Hover", "Normal", "Focused", "Disabled"], _heard);
    }

    [Fact]
    public void DropAreaSeesTheDraggedObjectEvenAfterOneLongMove()
    {
        var (card, area) = CardAndArea();

        // With one frame the pointer jumps from card to area. The area must still be entered
        // before the drag is reported over it, and with the card already known as dragged.
        Game.Input.Drag(PointOn(card), PointOn(area), frames: 1);

        Assert.Equal(["down", "begin", "enter with Card", "drag over Area", "up", "end"], _heard);
        Assert.Null(Host.Events.Dragged);
    }

    [Fact]
    public void SwitchingInputOffEndsTheDragOutsideTheAreaUntilTheSwitchIsDestroyed()
    {
        var dispatcher = Game.Add(new SceneObject("Input").With(new InputDispatcher())).Get<InputDispatcher>();
        var (card, area) = CardAndArea();
        Game.Input.MoveTo(PointOn(card));
        Game.Input.MouseDown();
        Game.Input.MoveTo(PointOn(area));
        // Drops the entries from pressing and dragging, so that only what the switch causes is
        // compared.
        _heard.Clear();

        dispatcher.Enabled = false;
        Game.Input.MouseUp();
        Game.Input.Click(PointOn(card));
        // Switching off ends the drag by itself, leaving the area before the release. The later
        // MouseUp and click add nothing.
        Assert.Equal(["exit", "up", "end"], _heard);

        // Destroying the disabled dispatcher, without enabling it again, lets input through. The
        // slice skips the three entries checked above.
        dispatcher.SceneObject.Destroy();
        Game.Input.Click(PointOn(card));
        Assert.Equal(["down", "up", "click"], _heard[3..]);
    }

    [Fact]
    public void RestingPointerNoticesWhatMovesAwayFromUnderIt()
    {
        var box = Show(Box("Button", new Button()));
        Game.Input.MoveTo(PointOn(box));
        Assert.Equal(ControlState.Hover, box.Get<Button>().State);

        // No pointer event follows the move, so the hover can end only if the game looks again at
        // what lies under a resting pointer.
        box.At(Anchor.Left);
        Game.RunFor(0.3f);

        Assert.Equal(ControlState.Normal, box.Get<Button>().State);
    }

    [Fact]
    public void IdleInterfaceAllocatesNothing()
    {
        var content = new SceneObject("Content").Column().FitHeight().WithChildren(Box("Button", new Button()));
        Show(new SceneObject("List").Sized(400).Scrolling(content));
        Game.Input.MoveTo(PointOn(content));
        // The first second lets one-time allocations happen before the measuring starts. The
        // pointer rests on the list, so hovering is part of what is measured.
        Game.RunFor(1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Game.RunFor(1);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// The card is 100 high at the centre and the area's centre is 300 above it, so they do not
    /// overlap and a drag has to cross a gap.
    /// </summary>
    private (SceneObject Card, SceneObject Area) CardAndArea() =>
        (Show(Box("Card", new Card(_heard))), Show(Box("Area", new Area(_heard)).At(Anchor.Center, 0, 300)));

    private sealed class Card(List<string> heard)
        : Component, IPointerDown, IPointerUp, IPointerClick, IBeginDrag, IDrag, IEndDrag
    {
        public void OnPointerDown(PointerEvent pointer) => heard.Add("down");

        public void OnPointerUp(PointerEvent pointer) => heard.Add("up");

        public void OnPointerClick(PointerEvent pointer) => heard.Add("click");

        public void OnBeginDrag(PointerEvent pointer) => heard.Add("begin");

        public void OnDrag(PointerEvent pointer) => heard.Add($"drag over {pointer.Over?.Name}");

        public void OnEndDrag(PointerEvent pointer) => heard.Add("end");
    }

    private sealed class Area(List<string> heard) : Component, IPointerEnter, IPointerExit
    {
        public void OnPointerEnter(PointerEvent pointer) => heard.Add($"enter with {pointer.Dragged?.Name}");

        public void OnPointerExit(PointerEvent pointer) => heard.Add("exit");
    }
}
