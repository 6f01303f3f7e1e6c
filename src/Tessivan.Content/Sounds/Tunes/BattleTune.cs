/*
 * Composes the battle music as a loop of 32 bars of four beats: a verse in bars 0 to 15, a bridge
 * in 16 to 23 and a lull in 24 to 31. Chord strings carry one bar per chord, and melody strings
 * mark bars with `|`. The callback lays melodies, accompaniment and drums over those bars by start
 * index, so a phrase and its chords must keep the same number of bars. Songs renders the result as
 * a looping clip.
 */
using Tessivan.Engine.Audio.Synthesis;
using static Tessivan.Content.Sounds.Recipes.Materials;
using static Tessivan.Content.Sounds.Tunes.Chords;

namespace Tessivan.Content.Sounds.Tunes;

/// <summary>A minor at a pace to pedal to, with a lull before it comes round again.</summary>
internal static class BattleTune
{
    private const string VerseChords = Am + Am + F + G + Am + C + Dm + E + Am + Am + F + G + Dm + F + E + Am;
    private const string BridgeChords = F + G + C + Am + Dm + Am + Bb + E;
    private const string LullChords = Am + Em + F + C + Dm + Am + E + E;

    /// <summary>
    /// A note without a length lasts one beat. The text ends in a bar sign with no space, so in Ask
    /// the join reads `r |A4:.5` and that sign alone parts the phrases.
    /// </summary>
    private const string Opening = """
        A4:.5 r:.5 A4:.5 E5:1.5 D5:.5 E5:.5 | C5:1.5 B4:.5 A4 E4 |
        F4:.5 A4:.5 C5:.5 F5:1.5 E5:.5 C5:.5 | D5:1.5 B4:.5 G4 r |
        """;

    private const string Ask = Opening + """
        A4:.5 r:.5 A4:.5 E5:1.5 G5:.5 A5:.5 | G5:1.5 E5:.5 C5 E5 | F5:.5 E5:.5 D5 A4 D5 | B4:2 G#4 r |
        """;

    private const string Answer = Opening + """
        D5:.5 F5:.5 A5:1.5 G5:.5 F5 | C5:.5 F5:.5 A5:1.5 F5:.5 C5 | E5:1.5 D5:.5 B4 G#4 | A4:2 r:2 |
        """;

    private const string Bridge = """
        C5:1.5 F5:1.5 A5 | G5:3 D5 | E5:1.5 G5:1.5 C6 | A5:3 E5 |
        F5:1.5 A5:1.5 F5 | E5:1.5 C5:1.5 A4 | D5:1.5 F5:1.5 D5 | E5:3 r |
        """;

    /// <summary>
    /// The last bar is a full rest, leaving only the accompaniment and drums before the loop
    /// returns to bar 0.
    /// </summary>
    private const string Lull = "E5:3 C5 | B4:4 | A4:1.5 C5:1.5 F5 | E5:4 | D5:3 F5 | E5:1.5 C5:1.5 A4 | B4:4 | r:4 |";

    public static readonly Recipe Recipe = Recipe.Tune(120, beatsPerBar: 4, bars: 32, Chamber, score =>
    {
        Player lute = new(Lute, 0.6f, Pan: 0.1f), flute = new(Flute, 0.3f, Pan: -0.15f), bass = new(Bass, 0.4f);
        score.Melody(lute, 0, Ask + Answer);
        // The lute reaches Answer at bar 8, after the eight bars of Ask, so the flute doubles it
        // there at reduced gain.
        score.Melody(flute with { Gain = 0.16f }, 8, Answer);
        score.Melody(flute, 16, Bridge);
        score.Melody(new(Chime, 0.42f, Pan: 0.2f), 24, Lull);

        // Digits index the chord's notes: over Am, the first four steps 4234 give C4, E3, A3, C4.
        score.Accompany(new(Marimba, 0.17f, Pan: -0.4f), 0, VerseChords, "42342343");
        score.Accompany(new(Lute, 0.2f, Pan: 0.4f), 16, BridgeChords, "23432434");
        score.Accompany(new(Harp, 0.2f, Pan: -0.4f), 24, LullChords, "2.34.3.4");
        score.Accompany(new(Strings, 0.065f, Pan: 0.3f), 16, BridgeChords + LullChords, Held);
        score.Accompany(bass, 0, VerseChords + BridgeChords, "0-.0-.10");
        score.Accompany(bass, 24, LullChords, "0-----1-");

        Player tom = new(Tom, 0.28f, Pan: -0.25f);
        score.Drum(new(Thud, 0.42f), 140, 0, 32, "X..xX...");
        score.Drum(new(Slap, 0.2f, Pan: 0.2f), 1700, 0, 24, "..X...X.");
        score.Drum(new(Shaker, 0.08f, Pan: 0.5f), 5200, 0, 32, "x.Xxx.X.x.Xxx.Xx");
        // Bars count from 0, so these are the last bars of each group of eight. The higher tom
        // fills the third beat and the lower one the fourth, in separate calls because a call
        // takes one frequency.
        foreach (var bar in (int[])[7, 15, 23, 31])
        {
            score.Drum(tom, 235, bar, 1, "........X.xX....");
            score.Drum(tom, 176, bar, 1, "............XxXx");
        }
    });
}
