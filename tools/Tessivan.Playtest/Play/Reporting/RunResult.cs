namespace Tessivan.Playtest.Play.Reporting;

/// <summary>How a run ended.</summary>
public enum RunOutcome
{
    Won,
    Lost,
    Stalled,
    Error,
}

/// <summary>A stay in one chamber, and how the player came out of it.</summary>
/// <param name="Move">How many chambers the run had entered by then.</param>
/// <param name="Monsters">Who was fought there; nobody in a shop.</param>
public sealed record Visit(int Move, int Floor, IReadOnlyList<string> Monsters, float HealthBefore)
{
    public float Health { get; set; }

    public int Turns { get; set; }

    public int Gold { get; set; }

    public int DeckSize { get; set; }

    /// <summary>The deck plan that most of the deck's cards belong to.</summary>
    public string DeckPlan { get; set; } = "";

    public bool IsBattle => Monsters.Count > 0;
}

/// <summary>What came of a plan.</summary>
/// <param name="Failure">What stalled or broke the run, if anything did.</param>
/// <param name="Interruptions">The restarts of an interrupted run.</param>
public sealed record RunResult(
    RunPlan Plan,
    RunOutcome Outcome,
    IReadOnlyList<Visit> Visits,
    Exception? Failure = null,
    InterruptionTally? Interruptions = null);
