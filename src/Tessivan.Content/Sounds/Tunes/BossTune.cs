/*
 * Composes the boss music as 32 bars of six beats, in four sections of eight: ask, answer, bridge
 * and answer again. The chord form and the melodies are built from the same section plan, so start
 * indices 0, 8, 16 and 24 keep them aligned. Instruments join section by section, which makes the
 * loop grow denser before it starts over.
 */
using Tessivan.Engine.Audio.Synthesis;
using static Tessivan.Content.Sounds.Recipes.Materials;
using static Tessivan.Content.Sounds.Tunes.Chords;

namespace Tessivan.Content.Sounds.Tunes;

/// <summary>C minor in a rolling six: something very large is awake.</summary>
internal static class BossTune
{
    private const string AskChords = Cm + Cm + Db + Cm + Ab + Fm + Db + G;
    private const string AnswerChords = Cm + Cm + Db + Cm + Fm + Ab + G + Cm;
    private const string BridgeChords = Ab + Bb + Eb + Cm + Fm + Db + G + G;
    private const string Form = AskChords + AnswerChords + BridgeChords + AnswerChords;

    /// <summary>
    /// Four bars shared by Ask and Answer; each adds four of its own, so both fill the eight bars
    /// of their chords.
    /// </summary>
    private const string Opening = "C4:3 G4:2 F4 | Eb4:2 D4 C4:3 | Db4:3 Ab4:2 F4 | G4:5 r |";
    private const string Ask = Opening + "Ab4:3 C5:2 Bb4 | Ab4:2 G4 F4:3 | F4:2 Ab4 Db5:3 | B4:3 G4:2 r |";
    private const string Answer = Opening + "F4:2 Ab4 C5:3 | Eb5:3 C5:2 Ab4 | G4:2 B4 D5:2 B4 | C5:5 r |";

    private const string Bridge = """
        Eb5:4 C5:2 | F5:4 D5:2 | G5:3 Bb5:2 Ab5 | G5:3 Eb5:3 | Ab5:4 F5:2 | Db5:2 F5:2 Ab5:2 | G5:3 D5:3 | B4:4 r:2 |
        """;

    public static readonly Recipe Recipe = Recipe.Tune(228, beatsPerBar: 6, bars: 32, Gallery, score =>
    {
        Player horn = new(Horn, 0.44f, Pan: 0.1f), flute = new(Flute, 0.3f, Pan: -0.15f);
        score.Melody(horn, 0, Ask + Answer);
        score.Melody(new(Glass, 0.2f, Pan: -0.3f, Octave: 1), 8, Answer);
        score.Melody(flute, 16, Bridge);
        // The horn doubles the flute's bridge with its octave set to -1 and less than half its
        // usual gain, then returns to full strength at bar 24.
        score.Melody(horn with { Gain = 0.2f, Octave = -1 }, 16, Bridge);
        score.Melody(horn, 24, Answer);
        score.Melody(flute with { Gain = 0.15f, Octave = 1 }, 24, Answer);

        // Twelve steps fill a bar of six beats, two to a beat, while the bass figure below has
        // six, one to a beat.
        score.Accompany(new(Lute, 0.2f, Pan: -0.45f), 0, Form, "2-4-3-2-4343");
        score.Accompany(new(Strings, 0.07f, Pan: 0.4f), 8, AnswerChords + BridgeChords + AnswerChords, Held);
        score.Accompany(new(Bass, 0.45f), 0, Form, "0-00-1");

        score.Drum(new(Thud, 0.5f), 130, 0, 32, "X..X.x");
        score.Drum(new(Tom, 0.26f, Pan: 0.3f), 187, 0, 32, "..x.x...X.xx");
        // Iron strikes the fourth beat in bars 8 to 15, and the slap takes over that beat from bar
        // 16 to the end.
        score.Drum(new(Iron, 0.11f, Pan: -0.4f), 784, 8, 8, "...X..");
        score.Drum(new(Slap, 0.22f, Pan: 0.2f), 1400, 16, 16, "...X..");
        score.Drum(new(Shaker, 0.08f, Pan: 0.5f), 4800, 0, 32, "XxxXxx");
        // The gong marks the first bar of each section. Its pitch is the tonic C, converted from a
        // note name because Drum takes a frequency.
        foreach (var bar in (int[])[0, 8, 16, 24])
        {
            score.Drum(new(Gong, 0.4f), Pitch.Hertz("C3"), bar, 1, "X");
        }
    });
}
