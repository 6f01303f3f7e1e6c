/*
 * Checks where rows, columns and grids put their children, and how often layout runs. The tests
 * build a tree, pass it to Show and read positions through Place, which measures from the parent's
 * top left corner. Changes made after Show need a game step or LayoutQueue.RebuildNow before they
 * are read back.
 */
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Engine.UI.Layout;

namespace Tessivan.Engine.Tests.UI;

public sealed class LayoutTests : InterfaceTest
{
    /// <summary>
    /// Padding and two gaps leave 1000 - 40 - 20 = 940, and Fixed takes 200 of it. Of the remaining
    /// 740, Three first gets its minimum of 100, and 640 is split 1 to 3: One is 160 wide, Three
    /// 100 + 480 = 580. Backdrop stays centred, at (1000 - 200) / 2 = 400.
    /// </summary>
    [Fact]
    public void RowSharesItsFreeWidthByWeightAndSkipsWhatIsHiddenOrOutside()
    {
        var row = Show(new SceneObject("Row").Sized(1000, 300).Row(10, padding: 20, fill: true).WithChildren(
            Box("Backdrop").OutsideLayout(), Box("Fixed"), Box("Hidden").Inactive(),
            Box("One").Flexible(), Box("Three").Flexible(3, minLength: 100)));

        Assert.Equal((20, 20, 200, 260), Place(row.Child("Fixed")));
        Assert.Equal((230, 20, 160, 260), Place(row.Child("One")));
        Assert.Equal((400, 20, 580, 260), Place(row.Child("Three")));
        Assert.Equal((400, 100, 200, 100), Place(row.Child("Backdrop")));
    }

    [Fact]
    public void GridWrapsAndGrowsWhenItsParentNarrows()
    {
        var grid = new SceneObject("Grid").Grid(100, 50, spacing: 10).FitHeight()
            .WithChildren(Enumerable.Range(0, 5).Select(i => Box($"{i}")));
        // At 320 wide, three cells of 100 and two gaps fit exactly, so five cells make two rows,
        // 110 high.
        var column = Show(new SceneObject("Column").Sized(320, 0).Column(fill: true).FitHeight().WithChildren(grid));
        Assert.Equal((110, 60, 100, 50), Place(grid.Child("4")));
        Assert.Equal(110, column.Rect.Height);

        // Now only two columns fit. They take 210 of 230, so the grid is centred 10 in, and three
        // rows make it 170 high.
        column.Rect.Width = 230;
        Game.Step();

        Assert.Equal((10, 120, 100, 50), Place(grid.Child("4")));
        Assert.Equal(170, column.Rect.Height);
    }

    [Fact]
    public void LongerTextPushesWhatFollowsItDownWithinTheFrame()
    {
        var label = new Label { Text = "Short", FontSize = 30, Wrap = true };
        var column = Show(new SceneObject("Column").Sized(300, 900).Column(fill: true)
            .WithChildren(new SceneObject("Text").With(label).FitHeight(), Box("Below")));
        float oneLine = Place(column.Child("Below")).Top;

        label.Text = "A good deal more text than will ever fit on a line as narrow as this";
        Game.Step();

        Assert.InRange(oneLine, 30, 50);
        Assert.InRange(Place(column.Child("Below")).Top, 2.5f * oneLine, 6 * oneLine);
    }

    [Fact]
    public void LayoutRunsOnceForAFrameOfChangesAndNeverWhileIdle()
    {
        var layout = new CountingColumn();
        var column = Show(new SceneObject("Column").With(layout).Fit().WithChildren(Box("A"), Box("B")));
        // Show has already laid the column out, so the count restarts here. Two changes and ten
        // frames must then add one rebuild, at 40 + 100 + 100 = 240.
        layout.Rebuilds = 0;

        column.Child("A").Rect.Height = 40;
        column.WithChildren(Box("C"));
        Game.Step(10);
        Assert.Equal((1, 240), (layout.Rebuilds, column.Rect.Height));

        column.Child("B").Destroy();
        LayoutQueue.RebuildNow(column);
        Assert.Equal(140, column.Rect.Height);
    }

    /// <summary>
    /// Local positions grow upwards from the pivot, so the top is found by subtracting from the
    /// parent's upper edge.
    /// </summary>
    private static (float Left, float Top, float Width, float Height) Place(SceneObject child)
    {
        var (rect, parent) = (child.Rect, child.Parent!.Rect.Bounds);
        return (rect.LocalPosition.X + rect.Bounds.Min.X - parent.Min.X,
            parent.Max.Y - rect.LocalPosition.Y - rect.Bounds.Max.Y, rect.Width, rect.Height);
    }

    private sealed class CountingColumn : ColumnLayout
    {
        public int Rebuilds { get; set; }

        public override void ArrangeVertical()
        {
            base.ArrangeVertical();
            Rebuilds++;
        }
    }
}
