namespace Tessivan.Playtest.Play;

/// <summary>One of the main menu's ways into a run.</summary>
/// <param name="Button">The name of the button that starts it.</param>
/// <param name="Adventure">The adventure to choose first, or 0 for none.</param>
public sealed record RunKind(string Name, string Button, int Adventure = 0)
{
    private const int Adventures = 10;

    /// <summary>What a fresh install leads to: the tutorial, then the first adventure.</summary>
    public static readonly RunKind First = new("first", "firstRun");

    public static readonly IReadOnlyList<RunKind> All =
    [
        First,
        .. Enumerable.Range(1, Adventures).Select(level => new RunKind($"adventure:{level}", "adventureRun", level)),
        new("daily", "dailyRun"),
        new("custom", "customRun"),
    ];

    public static RunKind? Named(string name) => All.FirstOrDefault(kind => kind.Name == name);

    public override string ToString() => Name;
}
