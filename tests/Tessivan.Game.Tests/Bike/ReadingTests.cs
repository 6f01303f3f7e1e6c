/*
 * Feeds raw bike notifications to BluetoothDataParser and checks the named readings, then feeds
 * readings to BikeDataReader and checks the speed, distance and cadence it derives. The reader
 * compares a sample with earlier ones, so the order of the Process calls within a test matters.
 * xUnit builds a new object for each test, so no samples carry over.
 */
using Tessivan.Engine.Hosting;
using Tessivan.Game.Bluetooth.Readings;

namespace Tessivan.Game.Tests.Bike;

public sealed class ReadingTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly BikeDataReader _reader = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Numbers are little-endian: 100E is 0x0E10 = 3600 hundredths, a speed of 36. AABBCC yields no
    /// reading but must be stepped over to reach the 7. The wheel clock ticks 2048 times a second
    /// in 2A63 (1024 ticks = 0.5) but 1024 times in 2a5b (2048 ticks = 2).
    /// </summary>
    [Theory]
    [InlineData("2AD2", "4400 100E 5A00 C800", "instSpeed=36 instCadence=45 instPower=200")]
    [InlineData("2ad2", "7100 FFFFFF FEFF FFFF", "distance=16777215 resistance=-2 instPower=-1")]
    [InlineData("2AD2", "4103 2C01 0000000001 8C", "instPower=300 energy=4294967000 heart_rate=140")]
    [InlineData("2A63", "2000 6400 0A00 0004", "instPower=100 crankRevolutions=10 crankSeconds=1")]
    [InlineData("2A63", "1003 6400 05000000 0004 AABBCC 0700",
        "instPower=100 wheelRevolutions=5 wheelSeconds=0.5 TopDeadSpotAnglePresent=7")]
    [InlineData("00002a5b-0000-1000-8000-00805f9b34fb", "03 00000100 0008 FFFF 0002",
        "wheelRevolutions=65536 wheelSeconds=2 crankRevolutions=65535 crankSeconds=0.5")]
    [InlineData("2A19", "C8", "battery=200")]
    public void ANotificationGivesItsReadingsInOrder(string characteristic, string hex, string expected)
    {
        var readings = BluetoothDataParser.GetData(characteristic, Convert.FromHexString(hex.Replace(" ", "")))!;

        // Six digits are compared, so the 4294967296 read from the energy bytes matches the row's
        // 4294967000.
        Assert.Equal(
            expected.Split(' ').Select(pair => pair.Split('=')).Select(pair => $"{pair[0]}={float.Parse(pair[1]):G6}"),
            readings.Select(reading => $"{reading.Key}={reading.Value:G6}"));
    }

    /// <summary>
    /// The first row lacks the last byte of its power field, and the complete speed and cadence
    /// before it are dropped too.
    /// </summary>
    [Theory]
    [InlineData("2AD2", "4400100E5A00C8")]
    [InlineData("2A19", "")]
    public void ANotificationCutShortGivesAnErrorAndNoReadings(string characteristic, string hex)
    {
        Assert.Null(BluetoothDataParser.GetData(characteristic, Convert.FromHexString(hex)));
        Assert.Single(_game.TakeErrors());
    }

    /// <summary>
    /// Two turns in one second at 2.096 m a turn make 4.192 m/s, or 15.0912 km/h. Distance starts
    /// at 0 on the second sample, so the third gives 3 × 2.096 = 6.288.
    /// </summary>
    [Fact]
    public void WheelTurnsGiveSpeedAndDistanceFromTheSecondSampleOn()
    {
        Assert.Equal(2, Process(Wheel(10, 1)).Count);

        var second = Process(Wheel(12, 2));

        Assert.Equal(15.0912, second["speed"], 0.001);
        Assert.Equal(0, second["distance"]);
        Assert.Equal(6.288, Process(Wheel(15, 3))["distance"], 0.001);
    }

    [Fact]
    public void CountersAndClocksWrapAround()
    {
        // From 65535 to 1 is two turns, and from 63.5 to 0.5 on a 64-second clock is one second:
        // 120 a minute.
        Process(Crank(65535, 63.5f));
        Assert.Equal(120, Process(Crank(1, 0.5f))["cadence"]);

        Process(Wheel(1, 63.5f));
        Assert.Equal(15.0912, Process(Wheel(3, 0.5f))["speed"], 0.001);

        // Power in the sample marks a wheel clock that wraps at 32 seconds, so 31.5 to 0.5 is
        // again one second.
        Process([.. Wheel(5, 31.5f), ("instPower", 100)]);
        Assert.Equal(15.0912, Process([.. Wheel(7, 0.5f), ("instPower", 100)])["speed"], 0.001);
    }

    /// <summary>
    /// The count includes the first sample: cadence 0 appears on the eighth equal crank sample, or
    /// on the fifth when wheel data comes along.
    /// </summary>
    [Theory]
    [InlineData(false, 7)]
    [InlineData(true, 4)]
    public void ARepeatedEventMeansAStandstillOnlyAfterAWhile(bool withWheel, int repeats)
    {
        (string, float)[] sample = withWheel ? [.. Wheel(3, 1), .. Crank(3, 1)] : Crank(3, 1);
        for (var sent = 0; sent < repeats; sent++)
        {
            Assert.False(Process(sample).ContainsKey("cadence"));
        }

        Assert.Equal(0, Process(sample)["cadence"]);
    }

    private static (string, float)[] Wheel(float turns, float at) =>
        [("wheelRevolutions", turns), ("wheelSeconds", at)];

    private static (string, float)[] Crank(float turns, float at) =>
        [("crankRevolutions", turns), ("crankSeconds", at)];

    /// <summary>
    /// The reader adds its results to the map it is given, so the returned map holds the input as
    /// well.
    /// </summary>
    private OrderedDictionary<string, float> Process((string Key, float Value)[] readings)
    {
        var map = new OrderedDictionary<string, float>(
            readings.Select(item => KeyValuePair.Create(item.Key, item.Value)));
        _reader.ProcessResults(map);
        return map;
    }
}
