/*
 * Turns a note name into hertz by counting semitones from A4 at 440.
 */
namespace Tessivan.Engine.Audio.Synthesis;

/// <summary>Note names such as "A4", "F#3" and "Bb5".</summary>
public static class Pitch
{
    public static float Hertz(string note)
    {
        if (note is not [>= 'A' and <= 'G', .. ("" or "#" or "b") and var accidental, >= '0' and <= '9'])
        {
            throw new FormatException($"'{note}' is not a note.");
        }

        // A letter's index is its semitone above C: F#3 gives 5 + 1 = 6, hence 440 * 2^(-1 -
        // 3/12), about 185.
        var semitone = "C.D.EF.G.A.B".IndexOf(note[0]) + accidental switch { "#" => 1, "b" => -1, _ => 0 };
        return 440 * MathF.Pow(2, note[^1] - '4' + (semitone - 9) / 12f);
    }
}
