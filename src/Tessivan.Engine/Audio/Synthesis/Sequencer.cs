using System.Globalization;

namespace Tessivan.Engine.Audio.Synthesis;

/// <summary>An instrument with its place in the mix; <c>Octave</c> shifts all that it plays.</summary>
public sealed record Player(Instrument Instrument, float Gain, float Pan = 0, int Octave = 0);

/// <summary>Plays written music into a mixdown. Bars count from 0, and '|' divides them.</summary>
public sealed class Sequencer(Mixdown mix, float beatSeconds, int beatsPerBar)
{
    private const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    private readonly Random _touch = new(1);

    /// <summary>Plays a line like "D5:1.5 E5:.5 F5 r | A5:4": notes and rests (r), one beat by default.</summary>
    public void Melody(Player player, int firstBar, string line)
    {
        foreach (var (index, bar) in line.Split('|', Tidy).Index())
        {
            var beat = 0f;
            foreach (var parts in bar.Split(' ', Tidy).Select(word => word.Split(':')))
            {
                var beats = parts.Length > 1 ? float.Parse(parts[1], CultureInfo.InvariantCulture) : 1;
                if (parts[0] != "r")
                {
                    Play(player, Pitch.Hertz(parts[0]), firstBar + index, beat, beats);
                }

                beat += beats;
            }

            if (beat != beatsPerBar)
            {
                throw new FormatException($"The bar '{bar}' has {beat} beats instead of {beatsPerBar}.");
            }
        }
    }

    /// <summary>
    /// Plays each figure over one chord a bar ("D2 A2 F3 | C2 G2 E3"). A figure divides the bar evenly: a digit
    /// strikes that note of the chord, '-' holds it and '.' rests.
    /// </summary>
    public void Accompany(Player player, int firstBar, string chords, params string[] figures)
    {
        foreach (var (index, chord) in chords.Split('|', Tidy).Index())
        {
            var notes = chord.Split(' ', Tidy);
            foreach (var (mark, beat, beats) in figures.SelectMany(Strokes))
            {
                Play(player, Pitch.Hertz(notes[mark - '0']), firstBar + index, beat, beats);
            }
        }
    }

    /// <summary>Beats one figure through several bars: 'X' is a full stroke, 'x' a light one and '.' a rest.</summary>
    public void Drum(Player player, float hertz, int firstBar, int bars, string figure)
    {
        for (var bar = firstBar; bar < firstBar + bars; bar++)
        {
            foreach (var (mark, beat, _) in Strokes(figure))
            {
                Play(player, hertz, bar, beat, beats: 0, mark == 'X' ? 1 : 0.5f);
            }
        }
    }

    private IEnumerable<(char Mark, float Beat, float Beats)> Strokes(string figure)
    {
        var step = (float)beatsPerBar / figure.Length;
        return figure.Index()
            .Where(stroke => stroke.Item is not ('.' or '-'))
            .Select(stroke => (
                stroke.Item,
                stroke.Index * step,
                (1 + figure.Skip(stroke.Index + 1).TakeWhile(mark => mark == '-').Count()) * step));
    }

    private void Play(Player player, float hertz, int bar, float beat, float beats, float force = 1)
    {
        // A hand leans on the first beat, and never strikes twice with quite the same force or timing.
        force *= (beat == 0 ? 1 : 0.9f) - 0.14f * _touch.NextSingle();
        var at = (bar * beatsPerBar + beat) * beatSeconds + 0.007f * _touch.NextSingle();
        hertz *= MathF.Pow(2, player.Octave);
        mix.Play(player.Instrument, hertz, player.Gain * force, at, beats * beatSeconds, player.Pan);
    }
}
