/*
 * Checks the collection helpers on small inputs whose results can be worked out by hand: moving
 * averages and sums, a circular list, a shuffled bag, a list that announces its changes, a pool,
 * and moving an item within a list. Tests of events gather what they hear in a string, so order
 * and content are compared together.
 */
using Tessivan.Game.Foundation.Collections;
using Tessivan.Game.Foundation.Utilities;

namespace Tessivan.Game.Tests.Foundation;

public sealed class CollectionTests : GameTest
{
    [Fact]
    public void AMovingAverageForgetsItsOldestValue()
    {
        var average = new MovingAverageCalculator(3);

        // The window holds three values: 3, then 9 / 2 = 4.5, then 18 / 3 = 6, and once the 3 has
        // dropped out 27 / 3 = 9.
        Assert.Equal([3, 4.5f, 6, 9], new float[] { 3, 6, 9, 12 }.Select(average.Calculate).ToArray());
        average.Clear();
        // The tuple is evaluated from left to right, so IsFull is read when the cleared window
        // holds one value of three.
        Assert.Equal((7, false), (average.Calculate(7), average.IsFull));
    }

    [Fact]
    public void AMovingSumKeepsOnlyItsWindow()
    {
        var (sum, single) = (new MovingSum(3), new MovingSum(1));

        // The fourth sum is 6 + 9 + 12 = 27, because the 3 has left the window.
        Assert.Equal([3, 9, 18, 27], new float[] { 3, 6, 9, 12 }.Select(sum.Calculate).ToArray());
        Assert.Equal([3, 6], new float[] { 3, 6 }.Select(single.Calculate).ToArray());
        Assert.True(sum.IsFull && single.IsFull);
    }

    [Fact]
    public void ACopyOfACircularListHasItsOwnItemsAndAnEmptyListRefuses()
    {
        var list = new CircularList<Tag> { list = [new Tag("x")] };
        var copy = (CircularList<Tag>)list.Clone();

        // Relabels the copy's item. The original keeps "x" only if Clone cloned the tag as well as
        // the list.
        copy.GetNext().label = "y";

        Assert.Equal("x", list.GetNext().label);
        var refusal = Assert.Throws<InvalidOperationException>(() => new CircularList<Tag>().GetNext());
        Assert.Equal("Cannot get items from an empty list.", refusal.Message);
    }

    [Fact]
    public void ACopyOfACircularListGoesOnFromTheSamePlaceOnItsOwn()
    {
        var list = new CircularList<string> { list = ["x", "y", "z"] };
        list.GetNext();
        list.GetNext();
        var copy = (CircularList<string>)list.Clone();

        // Both lists stand before "z" when the copy is made. The original moves on to "z" and
        // wraps to "x", and the copy still gives "z", so the place is copied but not shared.
        Assert.Equal(["z", "x", "z"], [list.GetNext(), list.GetNext(), copy.GetNext()]);
    }

    [Fact]
    public void ABagHandsOutEverythingOnceInEachShuffledCycle()
    {
        List<int> items = [.. Enumerable.Range(0, 20)];
        var bag = new RandomBag<int>(items);

        var cycles = Enumerable.Range(0, 40).Select(_ => bag.GetNextItem()).Chunk(20).ToArray();

        Assert.All(cycles, cycle => Assert.Equal(items, cycle.Order()));
        // With twenty items, two equal shuffles in a row are too unlikely to matter.
        Assert.NotEqual(cycles[0], cycles[1]);
    }

    [Fact]
    public void ClearingAListAnnouncesEachItemFromTheLast()
    {
        // This initializer adds straight to the inner List and so bypasses the announcing Add.
        var list = new CustomList<char> { List = { 'x', 'y', 'z' } };
        var removed = "";
        list.OnRemove += (_, item) => removed += item;

        list.Clear();

        Assert.Equal("zyx", removed);
    }

    [Fact]
    public void ARemovalIsAnnouncedEvenOfAnItemTheListDidNotHoldButAWriteIsNot()
    {
        var list = new CustomList<char>();
        var heard = "";
        list.OnAdd += (_, item) => heard += "+" + item;
        list.OnRemove += (_, item) => heard += "-" + item;

        list.Add('x');
        list[0] = 'y';
        list.Remove('q');

        // The write of 'y' leaves no trace in what was heard, while removing the absent 'q' does.
        Assert.Equal(("+x-q", "y"), (heard, string.Concat(list.List)));
    }

    [Fact]
    public void APoolHandsOutTheFirstFreeItemOrMakesANewOne()
    {
        List<string> items = ["X", "Y", "Z"];
        HashSet<string> busy = ["X"];
        var pool = new ObjectPooler<string>(items, item => !busy.Contains(item), () => "W");

        Assert.Equal("Y", pool.GetNextAvailableItem());
        // Makes the whole pool busy, which forces the factory to run. The new item joins the
        // caller's own list, as the last assertion shows.
        busy.UnionWith(items);
        Assert.Equal("W", pool.GetNextAvailableItem());
        Assert.Equal(["X", "Y", "Z", "W"], items);
    }

    /// <summary>
    /// The target index refers to the list before the move. Index 3 holds Y, so W ends just before
    /// Y, and index 5 means the end. An item that is not in the list changes nothing.
    /// </summary>
    [Theory]
    [InlineData('W', 3, "VXWYZ")]
    [InlineData('Y', 1, "VYWXZ")]
    [InlineData('W', 5, "VXYZW")]
    [InlineData('W', 2, "VWXYZ")]
    [InlineData('Q', 0, "VWXYZ")]
    public void AMovedItemEndsBeforeTheOneThatStoodThere(char item, int to, string expected)
    {
        List<char> list = [.. "VWXYZ"];
        list.Move(item, to);

        Assert.Equal(expected, string.Concat(list));
    }

    private sealed class Tag(string label) : ICloneable
    {
        public string label = label;

        public object Clone() => new Tag(label);
    }
}
