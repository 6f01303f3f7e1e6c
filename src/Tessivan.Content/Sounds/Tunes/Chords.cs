namespace Tessivan.Content.Sounds.Tunes;

/// <summary>One bar each: notes 0 and 1 are the bass's root and fifth, 2 to 4 the triad above, lowest first.</summary>
internal static class Chords
{
    public const string A = "A2 E2 E3 A3 C#4 |";
    public const string Ab = "Ab2 Eb2 Ab3 C4 Eb4 |";
    public const string Am = "A2 E2 E3 A3 C4 |";
    public const string Bb = "Bb2 F2 F3 Bb3 D4 |";
    public const string Bm = "B2 F#2 F#3 B3 D4 |";
    public const string C = "C3 G2 E3 G3 C4 |";
    public const string Cm = "C2 G2 G3 C4 Eb4 |";
    public const string D = "D2 A2 F#3 A3 D4 |";
    public const string Db = "Db2 Ab2 F3 Ab3 Db4 |";
    public const string Dm = "D2 A2 F3 A3 D4 |";
    public const string E = "E2 B2 G#3 B3 E4 |";
    public const string Eb = "Eb2 Bb2 G3 Bb3 Eb4 |";
    public const string Em = "E2 B2 G3 B3 E4 |";
    public const string F = "F2 C3 F3 A3 C4 |";
    public const string Fm = "F2 C3 F3 Ab3 C4 |";
    public const string G = "G2 D3 G3 B3 D4 |";
    public const string Gm = "G2 D3 G3 Bb3 D4 |";

    /// <summary>The figures that hold a triad through its bar.</summary>
    public static readonly string[] Held = ["2", "3", "4"];
}
