/*
 * Turns the results of finished runs into fixed-width text. Of joins one table per grouping and
 * ends with the totals, while Trace writes out a single run. The tables are lazy sequences of
 * lines built from the same list of results, and both the kind and the monster table take their
 * deaths from Deaths. Headings are literal strings, so a changed column width in a row needs the
 * same change in its heading.
 */
namespace Tessivan.Playtest.Play.Reporting;

/// <summary>Puts the results of runs into words and tables.</summary>
public static class Summary
{
    /// <summary>Tables by kind of run, by deck plan and by monster, and last the line of totals.</summary>
    public static string Of(IReadOnlyList<RunResult> results) => string.Join(
        Environment.NewLine,
        [
            .. ByKind(results), "", .. ByDeckPlan(results), "", .. ByMonster(results), "", .. ByMoment(results),
            Totals(results),
        ]);

    // Restarts by the kind of moment they cut, and how many came back exactly as the disk had them.
    private static IEnumerable<string> ByMoment(IReadOnlyList<RunResult> results)
    {
        // Merges into a fresh tally, which leaves those held by the results unchanged.
        var tally = new InterruptionTally();
        foreach (var result in results)
        {
            if (result.Interruptions is { } interruptions)
            {
                tally.Add(interruptions);
            }
        }

        // Without restarts not even a heading is written, and the totals follow directly.
        if (tally.Restarts == 0)
        {
            yield break;
        }

        yield return "moment                       restarts  exact";
        foreach (var (moment, (restarts, exact)) in tally.ByMoment.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            yield return $"{moment,-28} {restarts,9} {exact,6}";
        }

        yield return $"restarts={tally.Restarts} exact={tally.Exact} moments={tally.ByMoment.Count}";
        // Sets the totals apart from this table; it is yielded here, not in Of, so that it goes
        // away together with the table.
        yield return "";
    }

    /// <summary>One run, chamber by chamber.</summary>
    public static string Trace(RunResult result) => string.Join(
        Environment.NewLine,
        result.Visits
            .Select(visit =>
                $"  {visit.Move,2}  floor {visit.Floor + 1}  health {visit.HealthBefore,3:0} > {visit.Health,3:0}"
                + $"  gold {visit.Gold,4}  cards {visit.DeckSize,2}  "
                + (visit.IsBattle ? $"{string.Join(", ", visit.Monsters)} in {visit.Turns} turns" : "shop"))
            .Prepend($"{result.Plan.Kind}, seed {result.Plan.Seed}: {result.Outcome}"));

    private static string Totals(IReadOnlyList<RunResult> results)
    {
        // Each run has one outcome, so the four counts add up to the number of runs.
        int Count(RunOutcome outcome) => results.Count(result => result.Outcome == outcome);

        return $"runs={results.Count} won={Count(RunOutcome.Won)} lost={Count(RunOutcome.Lost)}"
            + $" stalled={Count(RunOutcome.Stalled)} errors={Count(RunOutcome.Error)}";
    }

    private static IEnumerable<string> ByKind(IReadOnlyList<RunResult> results)
    {
        yield return "kind           runs    won  battles  deaths by floor";
        foreach (var kind in RunKind.All)
        {
            var runs = results.Where(result => result.Plan.Kind == kind).ToList();
            // A kind that nobody played gets no row, which also keeps the division and the average
            // below from meeting an empty list.
            if (runs.Count > 0)
            {
                // The 100.0 makes this a floating-point division: one win in three runs shows as
                // 33%, where whole numbers could lose the fraction.
                var won = 100.0 * runs.Count(run => run.Outcome == RunOutcome.Won) / runs.Count;
                var battles = runs.Average(run => run.Visits.Count(visit => visit.IsBattle));
                // Floors are stored from 0 and shown from 1. Two deaths on stored floor 0 and one
                // on 2 print as "1: 2  3: 1".
                var floors = Deaths(runs).CountBy(visit => visit.Floor + 1).OrderBy(floor => floor.Key);
                yield return $"{kind,-13} {runs.Count,5} {won,5:0}% {battles,8:0.0}  "
                    + string.Join("  ", floors.Select(floor => $"{floor.Key}: {floor.Value}"));
            }
        }
    }

    /// <summary>
    /// Files a run under the plan its deck had in the last chamber, whatever it was earlier. Runs
    /// that broke down before any chamber have no last visit and are left out, so the counts here
    /// can add up to less than the totals.
    /// </summary>
    private static IEnumerable<string> ByDeckPlan(IReadOnlyList<RunResult> results) => results
        .Where(result => result.Visits.Count > 0)
        .GroupBy(result => result.Visits[^1].DeckPlan)
        .OrderBy(runs => runs.Key, StringComparer.Ordinal)
        .Select(runs => $"{runs.Key,-13} {runs.Count(),5} {runs.Count(run => run.Outcome == RunOutcome.Won),6}")
        .Prepend("deck plan      runs    won");

    // A battle counts in full for each kind of monster in it.
    private static IEnumerable<string> ByMonster(IReadOnlyList<RunResult> results)
    {
        // A lookup answers a missing key with an empty sequence, so a monster that ended no run
        // counts 0 deaths and needs no check. The deadliest monsters come first, and equal ones go
        // by name.
        var deaths = WithEachMonster(Deaths(results));
        return WithEachMonster(results.SelectMany(result => result.Visits))
            .OrderByDescending(fights => deaths[fights.Key].Count())
            .ThenBy(fights => fights.Key, StringComparer.Ordinal)
            .Select(fights =>
                $"{fights.Key,-13} {fights.Count(),5} {deaths[fights.Key].Count(),6}"
                + $" {fights.Average(fight => fight.Turns),8:0.0}"
                + $" {fights.Average(fight => fight.HealthBefore - fight.Health),12:0.0}")
            .Prepend("monster     battles deaths    turns  health lost");
    }

    /// <summary>
    /// The diary settles on Lost only once a visit is noted, and adds no visit after that. A lost
    /// run therefore has a last visit, and it is the chamber where the run ended.
    /// </summary>
    private static IEnumerable<Visit> Deaths(IEnumerable<RunResult> results) =>
        results.Where(result => result.Outcome == RunOutcome.Lost).Select(result => result.Visits[^1]);

    /// <summary>
    /// Distinct keeps a battle against two monsters of one name from counting twice: A, A and B
    /// give one entry under A and one under B. Shops list no monsters and so drop out.
    /// </summary>
    private static ILookup<string, Visit> WithEachMonster(IEnumerable<Visit> visits) => visits
        .SelectMany(visit => visit.Monsters.Distinct(), (visit, monster) => (visit, monster))
        .ToLookup(pair => pair.monster, pair => pair.visit);
}
