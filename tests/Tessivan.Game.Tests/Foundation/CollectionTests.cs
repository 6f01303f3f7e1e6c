using Tessivan.Engine.Hosting;
using Tessivan.Engine.Maths;
using Tessivan.Game.Foundation.Collections;
using Tessivan.Game.Foundation.Utilities;

namespace Tessivan.Game.Tests.Foundation;

public sealed class CollectionTests : GameTest
{
    [Fact]
    public void AMovingAverageForgetsItsOldestValue()
    {
        var average = new MovingAverageCalculator(3);

        Assert.Equal([3, 4.5f, 6, 9], new float[] { 3, 6, 9, 12 }.Select(average.Calculate).ToArray());
        average.Clear();
        Assert.Equal((7, false), (average.Calculate(7), average.IsFull));
    }

    [Fact]
    public void ACopyOfACircularListGoesOnFromTheSamePlaceOnItsOwn()
    {
        var list = new CircularList<string> { list = ["x", "y", "z"] };
        list.GetNext();
        list.GetNext();
        var copy = (CircularList<string>)list.Clone();

        Assert.Equal(["z", "x", "z"], [list.GetNext(), list.GetNext(), copy.GetNext()]);
    }

    [Fact]
    public void ABagHandsOutEverythingOnceInEachShuffledCycle()
    {
        List<int> items = [.. Enumerable.Range(0, 20)];
        var bag = new RandomBag<int>(items);

        var cycles = Enumerable.Range(0, 40).Select(_ => bag.GetNextItem()).Chunk(20).ToArray();

        Assert.All(cycles, cycle => Assert.Equal(items, cycle.Order()));
        Assert.NotEqual(cycles[0], cycles[1]);
    }

    [Fact]
    public void ClearingAListAnnouncesEachItemFromTheLast()
    {
        var list = new CustomList<char> { List = { 'x', 'y', 'z' } };
        var removed = "";
        list.OnRemove += (_, item) => removed += item;

        list.Clear();

        Assert.Equal("zyx", removed);
    }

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

    [Fact]
    public void ADictionaryAgreesWithTheStandardOneThroughGrowthRemovalsAndRestarts()
    {
        var random = new RandomGenerator(1);
        var map = new SerializableDictionary<string, int>();
        Dictionary<string, int> model = [];
        for (var step = 1; step <= 3000; step++)
        {
            var key = $"key{random.Range(0, 200)}";
            if (random.Range(0, 3) == 0)
            {
                Assert.Equal(model.Remove(key), map.Remove(key));
            }
            else
            {
                map[key] = model[key] = step;
            }

            if (step % 1000 == 0)
            {
                Host.Saves.Save("map", map);
                Game.Restart();
                map = Host.Saves.Load<SerializableDictionary<string, int>>("map");
            }
        }

        Assert.Equal(model, map.AsDictionary);
        Assert.All(model, pair => Assert.Equal(pair.Value, map[pair.Key]));
    }

    [Fact]
    public void ADictionaryStoredWithOtherHashesStillFindsItsKeys()
    {
        Host.Saves.Save("map", new SerializableDictionary<string, int>(StringComparer.Ordinal) { ["b"] = 2 });

        Assert.Equal(2, Host.Saves.Load<SerializableDictionary<string, int>>("map")["b"]);
    }

    [Fact]
    public void ADictionaryReusesFreedSlotsAndRefusesMisuse()
    {
        var map = new SerializableDictionary<string, int> { ["X"] = 1, ["Y"] = 2, ["Z"] = 3 };
        map.Remove("Y");
        map.Add("W", 4);
        Assert.Equal(["X", "W", "Z"], map.Keys);

        Assert.Equal("Key already exists: X", Assert.Throws<ArgumentException>(() => map.Add("X", 0)).Message);
        Assert.Throws<KeyNotFoundException>(() => map["Y"]);
        var walk = map.GetEnumerator();
        map.Clear();
        Assert.Throws<InvalidOperationException>(() => walk.MoveNext());
    }

    [Theory]
    [InlineData(4, "IV")]
    [InlineData(1944, "MCMXLIV")]
    [InlineData(3999, "MMMCMXCIX")]
    public void NumbersAreWrittenInRomanNumerals(int number, string expected) =>
        Assert.Equal(expected, Helpers.ConvertToRoman(number));
}
