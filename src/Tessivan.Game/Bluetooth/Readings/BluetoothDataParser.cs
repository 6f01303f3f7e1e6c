/*
 * Decodes notifications by table: a Format lists the fields of one characteristic in the order
 * their bytes arrive, each with the flag bit that announces it. GetData looks the format up, Parse
 * reads the flags and walks the fields, and TryRead takes each number off the front of a shrinking
 * span. The result is keyed by reading name, so BikeDataReader can look up the wheel and crank
 * counts in it and add speed and cadence. Nothing is remembered between calls.
 */
using Tessivan.Engine.Hosting;
using Tessivan.Game.Foundation.Utilities;
using Field = (int Flag, string? Key, int Bytes, float Scale, bool Signed);

namespace Tessivan.Game.Bluetooth.Readings;

/// <summary>Turns the notifications of the standard cycling characteristics into named readings.</summary>
public static class BluetoothDataParser
{
    public const string INDOOR_BIKE = "00002AD2-0000-1000-8000-00805F9B34FB";
    public const string POWER = "00002A63-0000-1000-8000-00805F9B34FB";
    public const string CADENCE_SPEED = "00002A5B-0000-1000-8000-00805F9B34FB";
    public const string BATTERY = "00002A19-0000-1000-8000-00805F9B34FB";

    /// <summary>
    /// Parse tests for this before it shifts by the flag, because shifting a long by -1 really
    /// shifts by 63 and would find the field absent.
    /// </summary>
    private const int Always = -1;

    /// <summary>
    /// The order and widths of the fields are the wire layout: one wrong entry shifts the fields
    /// read after it. Fields that share a flag are read one after the other.
    /// </summary>
    private static readonly Dictionary<string, Format> Formats = new(StringComparer.OrdinalIgnoreCase)
    {
        // Bit 0 means "more data": the speed is there when it is clear.
        [INDOOR_BIKE] = new(FlagBytes: 2, InvertedFlags: 1,
        [
            Unsigned(0, "instSpeed", 2, 0.01f),
            Unsigned(1, "avg_speed", 2, 0.01f),
            Unsigned(2, ReadingKeys.InstantCadence, 2, 0.5f),
            Unsigned(3, "avg_cadence", 2, 0.5f),
            Unsigned(4, ReadingKeys.Distance, 3),
            Signed(5, "resistance"),
            Signed(6, ReadingKeys.Power),
            Signed(7, "avg_power"),
            Unsigned(8, "energy", 5),
            Unsigned(9, "heart_rate", 1),
            Unsigned(10, "metabolic_equiv", 1, 0.1f),
            Unsigned(11, "elased_time", 2),
            Unsigned(12, "remaining_time", 2),
        ]),
        [POWER] = new(FlagBytes: 2, InvertedFlags: 0,
        [
            Signed(Always, ReadingKeys.Power),
            Unsigned(0, "pedalPowerBalance", 1, 0.5f),
            Unsigned(2, "AccumulatedTorque", 2, 1f / 32),
            Unsigned(4, ReadingKeys.WheelRevolutions, 4),
            Unsigned(4, ReadingKeys.WheelSeconds, 2, 1f / 2048),
            Unsigned(5, ReadingKeys.CrankRevolutions, 2),
            Unsigned(5, ReadingKeys.CrankSeconds, 2, 1f / 1024),
            Signed(6, "maxForce"),
            Signed(6, "minForce"),
            Signed(7, "maxNewtonMtr"),
            Signed(7, "minNewtonMtr"),
            Unsigned(8, key: null, 3),
            Unsigned(9, "TopDeadSpotAnglePresent", 2),
            Unsigned(10, "BottomDeadSpotAnglePresent", 2),
            Unsigned(11, "AccumulatedEnergyPresent", 2),
        ]),
        [CADENCE_SPEED] = new(FlagBytes: 1, InvertedFlags: 0,
        [
            Unsigned(0, ReadingKeys.WheelRevolutions, 4),
            Unsigned(0, ReadingKeys.WheelSeconds, 2, 1f / 1024),
            Unsigned(1, ReadingKeys.CrankRevolutions, 2),
            Unsigned(1, ReadingKeys.CrankSeconds, 2, 1f / 1024),
        ]),
        [BATTERY] = new(FlagBytes: 0, InvertedFlags: 0, [Unsigned(Always, ReadingKeys.Battery, 1)]),
    };

    public static bool Knows(string characteristic) => Formats.ContainsKey(Helpers.FullUUID(characteristic));

    /// <summary>The readings that every notification of the characteristic carries, whatever its flags.</summary>
    public static IEnumerable<string> AlwaysSent(string characteristic) =>
        Formats.TryGetValue(Helpers.FullUUID(characteristic), out var format)
            ? format.Fields.Where(field => field.Flag == Always).Select(field => field.Key).OfType<string>()
            : [];

    /// <summary>The readings in the order sent; null for an unknown characteristic or too few bytes.</summary>
    public static OrderedDictionary<string, float>? GetData(string characteristic, byte[] receivedData)
    {
        // An unknown characteristic gives null quietly, whereas a message that is too short gives
        // null and is logged.
        if (!Formats.TryGetValue(Helpers.FullUUID(characteristic), out var format))
        {
            return null;
        }

        var readings = Parse(format, receivedData);
        if (readings is null)
        {
            Log.Error($"A notification of {characteristic} was cut short: {Convert.ToHexString(receivedData)}");
        }
        else if (readings.TryGetValue(ReadingKeys.Battery, out var level))
        {
            Log.Info($"batteryLevel {level}");
        }

        return readings;
    }

    /// <summary>
    /// Each byte becomes two hex digits padded to three places, so 0A FF prints as " 0A FF".
    /// </summary>
    public static void PrintBytes(byte[] bytes) => Log.Info(string.Concat(bytes.Select(value => $"{value,3:X2}")));

    private static OrderedDictionary<string, float>? Parse(Format format, ReadOnlySpan<byte> bytes)
    {
        // A width of zero succeeds even on an empty message and leaves the flags at 0, so the
        // battery format goes straight to its one field.
        if (!TryRead(ref bytes, format.FlagBytes, out var flags))
        {
            return null;
        }

        // After this a set bit means "present" for all fields. Indoor bike flags of 0x0044 become
        // 0x0045, so bits 0, 2 and 6 select speed, cadence and power, which take six bytes.
        flags ^= format.InvertedFlags;
        OrderedDictionary<string, float> readings = [];
        foreach (var field in format.Fields.Where(field => field.Flag == Always || (flags >> field.Flag & 1) == 1))
        {
            if (!TryRead(ref bytes, field.Bytes, out var raw))
            {
                // The readings gathered so far are dropped, so a caller gets a whole message or
                // none. Bytes left over after the last field are ignored.
                return null;
            }

            // A field without a key has still been read by now, which keeps the fields behind it
            // aligned.
            if (field.Key is not null)
            {
                // The cast to short brings back the sign that TryRead does not know about: the
                // bytes F6 FF arrive as 65526 and become -10.
                readings[field.Key] = (field.Signed ? (short)raw : raw) * field.Scale;
            }
        }

        return readings;
    }

    /// <summary>Takes a little-endian number off the front of the bytes.</summary>
    private static bool TryRead(ref ReadOnlySpan<byte> bytes, int width, out long value)
    {
        value = 0;
        if (bytes.Length < width)
        {
            return false;
        }

        for (var i = 0; i < width; i++)
        {
            // Widened before the shift, since a fourth byte of 0x80 or more would turn an int
            // negative. The bytes 10 27 give 0x2710, or 10000, which a scale of 0.01 makes 100.
            value |= (long)bytes[i] << (8 * i);
        }

        bytes = bytes[width..];
        return true;
    }

    private static Field Unsigned(int flag, string? key, int bytes, float scale = 1) =>
        (flag, key, bytes, scale, false);

    /// <summary>
    /// The width is fixed at two bytes because Parse casts signed values to short.
    /// </summary>
    private static Field Signed(int flag, string key) => (flag, key, sizeof(short), 1, true);

    /// <summary>
    /// InvertedFlags is a mask of the bits that announce their field when clear.
    /// </summary>
    private sealed record Format(int FlagBytes, int InvertedFlags, Field[] Fields);
}
