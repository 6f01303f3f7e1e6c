/*
 * Shares dictionary keys between BluetoothDataParser, which fills in what a sensor sends, and
 * BikeDataReader, which reads the turn counts and adds its results.
 */
namespace Tessivan.Game.Bluetooth.Readings;

/// <summary>The names of the readings that are looked up after parsing.</summary>
internal static class ReadingKeys
{
    public const string Power = "instPower";
    public const string InstantCadence = "instCadence";
    public const string Cadence = "cadence";
    public const string Speed = "speed";
    /// <summary>
    /// Sent ready-made by an indoor bike, or worked out by BikeDataReader from wheel turns.
    /// </summary>
    public const string Distance = "distance";
    public const string WheelRevolutions = "wheelRevolutions";
    public const string WheelSeconds = "wheelSeconds";
    public const string CrankRevolutions = "crankRevolutions";
    public const string CrankSeconds = "crankSeconds";
    public const string Battery = "battery";
}
