/*
 * Composes the map music as 24 bars of four beats: sixteen of verse, then eight of bridge. Marimba
 * carries the verse melody and moves to the accompaniment when the flute takes the bridge.
 * Sections are placed by bar index, so changing a phrase's length means changing its chords, the
 * later start bars and the total too.
 */
using Tessivan.Engine.Audio.Synthesis;
using static Tessivan.Content.Sounds.Recipes.Materials;
using static Tessivan.Content.Sounds.Tunes.Chords;

namespace Tessivan.Content.Sounds.Tunes;

/// <summary>A stroll in G major, for poring over the sheet and haggling at the stall.</summary>
internal static class MapTune
{
    private const string VerseChords = G + Em + C + D + G + Bm + C + D + G + Em + C + D + Em + C + D + G;
    private const string BridgeChords = C + D + Bm + Em + Am + Em + C + D;

    /// <summary>
    /// This opening has three bars, so Ask and Answer each add five to reach eight.
    /// </summary>
    private const string Opening =
        "B4:.5 D5:.5 G5 r:.5 D5:.5 B4 | E5:1.5 D5:.5 B4 G4 | C5:.5 E5:.5 G5 r:.5 A5:.5 G5:.5 E5:.5 |";

    private const string Ask = Opening + """
        D5:2 r A4 | B4:.5 D5:.5 G5 r:.5 A5:.5 B5 | F#5:1.5 D5:.5 B4 D5 | E5 G5:.5 E5:.5 C5 E5 | D5:.5 B4:.5 A4:2 r |
        """;

    private const string Answer = Opening + """
        F#5:1.5 G5:.5 A5:2 | B5 G5:.5 E5:.5 r:.5 G5:.5 B4 | C5:.5 D5:.5 E5 G5 E5 | D5 A4:.5 B4:.5 C5 F#4 | G4:2 r:2 |
        """;

    private const string Bridge = """
        G5:3 E5 | F#5:1.5 E5:.5 D5 A4 | B4 D5 F#5:1.5 A5:.5 | G5:3 r |
        E5:1.5 C5:.5 A4 C5 | B4:1.5 E5:.5 G5:2 | E5 D5 C5 B4 | A4:3 r |
        """;

    public static readonly Recipe Recipe = Recipe.Tune(96, beatsPerBar: 4, bars: 24, Gallery, score =>
    {
        score.Melody(new(Marimba, 0.6f, Pan: 0.15f), 0, Ask + Answer);
        // The harp doubles the marimba's Answer, which begins at bar 8, with its octave set to -1.
        score.Melody(new(Harp, 0.2f, Pan: -0.3f, Octave: -1), 8, Answer);
        score.Melody(new(Flute, 0.27f, Pan: -0.1f), 16, Bridge);

        // Three figures sound at once, one for each triad note. With eight steps to the bar the
        // chord falls on beats two and four, and the middle note also sounds half a beat before
        // the fourth.
        score.Accompany(new(Lute, 0.11f, Pan: -0.4f), 0, VerseChords, "..2...2.", "..3..33.", "..4...4.");
        score.Accompany(new(Marimba, 0.18f, Pan: 0.35f, Octave: 1), 16, BridgeChords, "2.34.342");
        score.Accompany(new(Strings, 0.05f, Pan: -0.4f), 16, BridgeChords, Held);
        score.Accompany(new(Bass, 0.42f), 0, VerseChords + BridgeChords, "0--.1-.1");
        score.Drum(new(Thud, 0.2f), 150, 0, 24, "X...x...");
        // Starts at bar 8 and runs for 16 bars, so the first Ask passes without it.
        score.Drum(new(Wood, 0.12f, Pan: -0.5f), 784, 8, 16, "..X...Xx");
        score.Drum(new(Shaker, 0.06f, Pan: 0.5f), 5200, 0, 24, "xXxXxXxX");
    });
}
