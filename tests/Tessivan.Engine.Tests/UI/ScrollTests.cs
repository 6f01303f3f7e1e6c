/*
 * Checks scrolling by drag, wheel and scrollbar, and a list that reuses a few cells for many
 * items. The class is itself the list's source: _count is the number of items, and SetCell names a
 * cell after its index. Tests can therefore tell which item a cell shows from its name alone.
 * After changing _count they call Display to have the list read it again.
 */
using System.Numerics;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Input.Devices;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Controls;

namespace Tessivan.Engine.Tests.UI;

public sealed class ScrollTests : InterfaceTest, IListSource
{
    private int _count = 1000;

    int IListSource.GetItemCount() => _count;

    void IListSource.SetCell(SceneObject cell, int index) => cell.Name = $"{index}";

    [Fact]
    public void DraggingAButtonScrollsInsteadOfClickingAndTheFlingComesToRest()
    {
        int clicks = 0;
        var content = Box("Content", new Button { OnClick = () => clicks++ }).Sized(0, 5000);
        var view = Show(new SceneObject("View").Sized(400).Scrolling(content)).Get<ScrollView>();
        var centre = PointOn(view.SceneObject);

        Game.Input.Drag(centre, centre + new Vector2(0, 160));
        Assert.InRange(view.Offset, 160, 200);
        Game.RunFor(3);
        float rest = view.Offset;
        Game.RunFor(1);

        // The content could scroll to 4600, so a rest below 1000 means the fling slowed down by
        // itself and was not stopped by the end.
        Assert.InRange(rest, 300, 1000);
        Assert.Equal((rest, 0), (view.Offset, clicks));
    }

    [Fact]
    public void WheelAndScrollbarStopAtTheEndsAndTheBarHidesWhenAllFits()
    {
        var handle = Box("Handle").Stretch();
        var bar = new Scrollbar { Handle = handle };
        Show(Box("Bar", bar).Sized(20, 400).At(Anchor.Center, 300).WithChildren(handle));
        var content = Box("Content").Sized(0, 800);
        var view = Show(new SceneObject("View").Sized(400).Scrolling(content, scrollbar: bar)).Get<ScrollView>();

        Game.Input.MoveTo(PointOn(view.SceneObject));
        Game.Input.Wheel(-20);
        Game.RunFor(1);
        Assert.Equal(400, view.Offset, 0.01f);

        // Half of the content is visible, so the handle fills 200 of the bar's 400 and has 200 to
        // travel. Moving it up by 50 scrolls back a quarter of the 400 range, from 400 to 300.
        Game.Input.Drag(PointOn(handle), PointOn(handle) + new Vector2(0, 50));
        Assert.Equal(300, view.Offset, 0.01f);

        content.Rect.Height = 300;
        Assert.Equal((0, false), (view.Offset, bar.IsLive));
    }

    /// <summary>
    /// The pointer ends up 5 below the view's top, at 50,615 in the content. Rows of 100 make that
    /// row 506, which is item 506 in one column and 1518 in the three that fit at 0. Two columns
    /// have rows of 150, so it is row 337 and item 674.
    /// </summary>
    [Theory]
    [InlineData(1, 100_000, "506")]
    [InlineData(0, 33_400, "1518")]
    [InlineData(2, 75_000, "674")]
    public void RecyclingListShowsTheRightItemWithFewCells(int columns, float height, string expected)
    {
        var list = ShowList(columns);
        var view = list.Get<ScrollView>();
        Assert.Equal(height, view.Content.Rect.Height);

        _count = 10_000;
        list.Display();
        view.Offset = 50_610;
        Game.Input.MoveTo(PointOn(list.SceneObject) + new Vector2(-290, 195));

        Assert.Equal(expected, Host.Events.PointerOver?.Name);
        Assert.InRange(view.Content.Children.Count, 5, 21);
    }

    [Fact]
    public void RecyclingListCanBeWalkedByKeysAndRefilledAfterItsCellsWereDestroyed()
    {
        var list = ShowList(columns: 0);
        var view = list.Get<ScrollView>();
        // This makes 21 presses: the first selects item 0 and the other 20 go down a row of three,
        // to 60.
        for (int presses = 0; presses <= 20; presses++)
        {
            Game.Input.Press(Key.DownArrow);
        }

        Assert.Equal("60", Selected);

        // ToList copies the children first, so destroying cells cannot disturb the loop.
        view.Content.Children.ToList().ForEach(cell => cell.Destroy());
        _count = 2;
        list.Display();
        Assert.Equal(["0", "1"], view.Content.Children.Select(cell => cell.Name));
        Assert.Equal(0, view.Offset);
    }

    /// <summary>
    /// The list is shown before Display is called, so the view has its size when the cells are
    /// made.
    /// </summary>
    private RecyclingList ShowList(int columns)
    {
        var list = new RecyclingList { CellTemplate = () => Box("Cell", new Button()), Columns = columns };
        Show(new SceneObject("List").Sized(600, 400).Scrolling(new SceneObject("Content")).With(list));
        list.Source = this;
        list.Display();
        return list;
    }
}
