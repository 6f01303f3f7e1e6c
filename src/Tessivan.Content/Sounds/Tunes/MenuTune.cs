/*
 * Composes the menu music as 32 bars of three beats: ask, answer, bridge and answer, eight bars
 * each. Chime and flute hand the melody to each other at the section borders, and both play in the
 * last section. The accompaniment follows the same form from bar 0, with strings and shaker
 * joining at bar 8.
 */
using Tessivan.Engine.Audio.Synthesis;
using static Tessivan.Content.Sounds.Recipes.Materials;
using static Tessivan.Content.Sounds.Tunes.Chords;

namespace Tessivan.Content.Sounds.Tunes;

/// <summary>A slow waltz in D minor: the lantern is lit at the mouth of the cave.</summary>
internal static class MenuTune
{
    private const string AskChords = Dm + Bb + F + C + Gm + Dm + Bb + A;
    private const string AnswerChords = Dm + Bb + F + C + Gm + Bb + A + Dm;
    private const string BridgeChords = F + C + Dm + Am + Bb + F + Gm + A;
    private const string Form = AskChords + AnswerChords + BridgeChords + AnswerChords;

    private const string Opening = "A4:1.5 D5:.5 E5 | F5:2 D5 | C5:1.5 A4:.5 C5 |";
    private const string Ask = Opening + "G4:3 | Bb4:1.5 D5:.5 G5 | F5 E5:.5 D5:.5 A4 | Bb4 D5 F5 | E5:2 r |";
    private const string Answer = Opening + "E5:2 G5 | G5:1.5 F5:.5 D5 | F5 D5 Bb4 | A4 C#5 E5 | D5:2 r |";

    private const string Bridge =
        "A5:2 C6 | G5:2 E5 | F5:1.5 G5:.5 A5 | E5:2 C5 | D5 F5 Bb5 | A5:1.5 G5:.5 F5 | G5 D5 Bb4 | C#5:2 r |";

    /// <summary>
    /// Written against AnswerChords: each bar opens on a note of its chord, such as F4 over Dm and
    /// Bb4 over Bb, so it fits only where that progression plays.
    /// </summary>
    private const string Descant = "F4:3 | Bb4:3 | A4:2 F4 | G4:3 | Bb4:3 | D4:2 F4 | E4:2 G4 | F4:2 r |";

    public static readonly Recipe Recipe = Recipe.Tune(92, beatsPerBar: 3, bars: 32, Cavern, score =>
    {
        Player chime = new(Chime, 0.5f, Pan: 0.15f), flute = new(Flute, 0.34f, Pan: -0.1f);
        score.Melody(chime, 0, Ask);
        // Answer and Bridge are joined into sixteen bars, ending at bar 23 just before the chime
        // returns.
        score.Melody(flute, 8, Answer + Bridge);
        score.Melody(chime, 24, Answer);
        score.Melody(flute with { Gain = 0.17f }, 24, Descant);

        // The first half beat is left to the bass. Over Dm the harp then plays F3, A3, D4, A3, F3.
        score.Accompany(new(Harp, 0.24f, Pan: -0.35f), 0, Form, ".23432");
        score.Accompany(new(Bass, 0.45f), 0, Form, "0");
        score.Accompany(new(Strings, 0.06f, Pan: 0.4f), 8, AnswerChords + BridgeChords + AnswerChords, Held);
        score.Drum(new(Thud, 0.2f), 150, 0, 32, "X..");
        score.Drum(new(Shaker, 0.06f, Pan: 0.5f), 5200, 8, 24, "..X.Xx");
    });
}
