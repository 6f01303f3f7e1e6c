/*
 * Collects from the code under "src" the names it could ask for at run time, so that content can
 * be checked against them. The constructor gathers quoted words, enum member names and patterns
 * made from interpolated strings. Includes tries the word set first and the patterns after it,
 * while TextKeys searches the same text for LocalizedString calls.
 */
using System.Text.RegularExpressions;
using Tessivan.Game.Foundation.Saving;

namespace Tessivan.Game.Tests.Content;

/// <summary>The names that the source can ask for while the game runs, spelled out or pieced together.</summary>
internal sealed partial class SourceMentions
{
    private readonly string _source = string.Concat(Repository.Sources("src").Select(File.ReadAllText));
    private readonly HashSet<string> _words;
    private readonly Regex[] _patterns;

    public SourceMentions()
    {
        var enumMembers = typeof(SaveableSO).Assembly.GetTypes().Where(type => type.IsEnum).SelectMany(Enum.GetNames);
        _words = [.. Captures(Literal()), .. enumMembers];
        // Holes become captures, so "Level{n}" turns into ^Level(.+)$. A string with no letter in
        // its fixed parts is dropped, as its pattern would accept almost any name.
        _patterns =
        [
            .. from text in Captures(Interpolated()).Distinct()
               let fixedParts = Hole().Split(text)
               where fixedParts.Any(part => part.Any(char.IsLetter))
               select new Regex($"^{string.Join("(.+)", fixedParts.Select(Regex.Escape))}$"),
        ];
    }

    public IEnumerable<string> TextKeys => Captures(TextKey());

    /// <summary>
    /// With ^Level(.+)$, "Level3" passes because 3 is an integer, but "LevelX" needs X to be a
    /// known word. Group 0 is the whole match, hence the Skip.
    /// </summary>
    public bool Includes(string name) => _words.Contains(name) || _patterns.Any(pattern =>
        pattern.Match(name) is { Success: true } match
        && match.Groups.Values.Skip(1).All(hole => _words.Contains(hole.Value) || int.TryParse(hole.Value, out _)));

    private IEnumerable<string> Captures(Regex regex) => regex.Matches(_source).Select(match => match.Groups[1].Value);

    [GeneratedRegex("""(?<!\$)"([\w./]+)(?=")""")]
    private static partial Regex Literal();

    [GeneratedRegex("""\$"([\w./]*\{[\w./{}]+)(?=")""")]
    private static partial Regex Interpolated();

    [GeneratedRegex(@"\{[^}]*\}")]
    private static partial Regex Hole();

    [GeneratedRegex("""LocalizedString\("([\w.]+)"\)""")]
    private static partial Regex TextKey();
}
