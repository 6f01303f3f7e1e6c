/*
 * Checks SerializableDictionary against the standard Dictionary, and the rules it has of its own:
 * slot order, prime table sizes, which changes end an enumeration, and survival of a save. Maps
 * travel through Host.Saves or JsonSerializer, so several tests depend on the serialized shape as
 * well as on behaviour in memory. Where a test restarts the game, the reference copy stays in a
 * local variable and the map is replaced by what the store returns.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Maths;
using Tessivan.Game.Foundation.Collections;

namespace Tessivan.Game.Tests.Foundation;

public sealed class SerializableDictionaryTests : GameTest
{
    [Fact]
    public void ADictionaryAgreesWithTheStandardOneThroughGrowthRemovalsAndRestarts()
    {
        // The fixed seed repeats the same sequence of keys and choices on each run, so a failure
        // can be reproduced.
        var random = new RandomGenerator(1);
        var map = new SerializableDictionary<string, int>();
        Dictionary<string, int> model = [];
        for (var step = 1; step <= 3000; step++)
        {
            // With about 200 possible keys over 3000 steps, keys are overwritten, removed and
            // added again, which exercises freed slots as well as growth.
            var key = $"key{random.Range(0, 200)}";
            if (random.Range(0, 3) == 0)
            {
                Assert.Equal(model.Remove(key), map.Remove(key));
            }
            else
            {
                map[key] = model[key] = step;
            }

            // At steps 1000, 2000 and 3000 the loaded copy takes over, so later steps change a
            // table that came from the store.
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
        // Saved with a comparer passed in and loaded without one, so the lookup must not rely on
        // the comparer of the saving side.
        Host.Saves.Save("map", new SerializableDictionary<string, int>(StringComparer.Ordinal) { ["b"] = 2 });

        Assert.Equal(2, Host.Saves.Load<SerializableDictionary<string, int>>("map")["b"]);
    }

    [Fact]
    public void ADictionaryReusesFreedSlotsAndRefusesMisuse()
    {
        var map = new SerializableDictionary<string, int> { ["X"] = 1, ["Y"] = 2, ["Z"] = 3 };
        map.Remove("Y");
        map.Add("W", 4);
        // W takes the slot that Y left, so keys come in slot order, not in the order of insertion.
        Assert.Equal(["X", "W", "Z"], map.Keys);

        Assert.Equal("Key already exists: X", Assert.Throws<ArgumentException>(() => map.Add("X", 0)).Message);
        Assert.Throws<KeyNotFoundException>(() => map["Y"]);
        var walk = map.GetEnumerator();
        map.Clear();
        Assert.Throws<InvalidOperationException>(() => walk.MoveNext());
    }

    /// <summary>
    /// An empty table has 3 buckets, four keys need 7, eight need 17 and 38 need 89; a requested
    /// capacity of 100 becomes 107.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3)]
    [InlineData(0, 4, 7)]
    [InlineData(0, 8, 17)]
    [InlineData(0, 38, 89)]
    [InlineData(100, 0, 107)]
    public void ATableGrowsToPrimeSizes(int capacity, int keys, int buckets)
    {
        var map = new SerializableDictionary<int, int>(capacity);
        for (var key = 0; key < keys; key++)
        {
            map.Add(key, key);
        }

        // The bucket count is read from the JSON, which ties this test to the serialized name
        // _Buckets.
        var table = JsonNode.Parse(JsonSerializer.Serialize(map))!;
        Assert.Equal(buckets, table["_Buckets"]!.AsArray().Count);
    }

    [Fact]
    public void PairsAreRemovedByKeyAndOnlyChangesStopAWalk()
    {
        var map = new SerializableDictionary<string, int> { ["X"] = 1, ["Y"] = 2, ["Z"] = 3 };
        var walk = map.GetEnumerator();
        Assert.False(map.Remove("Q"));
        var holdsOtherValue = map.Contains(new("X", 9));
        Assert.False(holdsOtherValue);
        Assert.True(walk.MoveNext());
        var empty = new SerializableDictionary<string, int>();
        var emptyWalk = empty.GetEnumerator();
        // Clearing a map that is already empty counts as no change, so the walk ends normally
        // instead of throwing.
        empty.Clear();
        Assert.False(emptyWalk.MoveNext());

        // From index 3, an array of 5 has room for two pairs, one fewer than the map holds.
        var space = Assert.Throws<ArgumentException>(() => map.CopyTo(new KeyValuePair<string, int>[5], 3));
        Assert.StartsWith("The number of elements in the dictionary (3) is greater", space.Message);
        Assert.EndsWith("destination array 5.", space.Message);

        // Writing to an existing key ends the walk too, although the count stays at 3.
        map["X"] = 5;
        Assert.Throws<InvalidOperationException>(() => walk.MoveNext());
        // The stored value is 5, not 9, yet the pair goes: removal looks at the key alone, while
        // Contains above compares the value as well.
        Assert.True(map.Remove(new KeyValuePair<string, int>("X", 9)));
        Assert.Equal(["Y", "Z"], map.Keys);
        Assert.Equal([2, 3], map.Values);
        Assert.Throws<ArgumentNullException>(() => map[null!]);
    }

    [Fact]
    public void AMapStoredWithoutItsTableStartsEmpty()
    {
        // An empty JSON object carries no table, so lookups must cope with its absence and the
        // first write must create it.
        Host.Saves.Save("map", new JsonObject());

        var map = Host.Saves.Load<SerializableDictionary<string, int>>("map");

        Assert.False(map.ContainsKey("a"));
        map["a"] = 1;
        Assert.Equal(1, map["a"]);
    }
}
