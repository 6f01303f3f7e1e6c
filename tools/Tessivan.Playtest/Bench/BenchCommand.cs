/*
 * Builds the bench verb, picks budgets by name and measures them one after another. Each budget
 * prints its value and, if it misses its limit or its probe fails, a failure with the command that
 * repeats it. The exit code is 0 when the chosen budgets are all met, and 1 otherwise.
 */
using System.CommandLine;
using Tessivan.Playtest.Bench.Probes;

namespace Tessivan.Playtest.Bench;

/// <summary>The verb that holds the game against its performance budgets.</summary>
public static class BenchCommand
{
    public static Command Create()
    {
        var only = new Option<string>("--only")
        {
            HelpName = "PREFIX",
            Description = "Measures only the figures whose names start with this",
        };
        var command = new Command("bench", "Measures the performance budgets against a bare window.")
        {
            only,
            ProbeCommand.Create(),
        };
        command.SetAction(options => Run(options.GetValue(only) ?? ""));
        return command;
    }

    private static int Run(string prefix)
    {
        // The match is case-sensitive, and the empty prefix takes everything: "memory" picks
        // memory_ratio and memory_growth.
        var budgets = Budget.All.Where(budget => budget.Name.StartsWith(prefix, StringComparison.Ordinal)).ToList();
        if (budgets.Count == 0 || !OperatingSystem.IsLinux())
        {
            var names = string.Join(", ", Budget.All.Select(budget => budget.Name));
            Console.Error.WriteLine($"The benchmark runs on Linux with Xvfb, and its figures are: {names}");
            return 1;
        }

        using var bench = new Benchmark();
        // Count visits the whole list, so one failure does not hide the later ones. Sharing one
        // Benchmark lets idle_bytes reuse the battle readings that frame_ratio left behind.
        return budgets.Count(budget => !Check(budget, bench)) == 0 ? 0 : 1;
    }

    private static bool Check(Budget budget, Benchmark bench)
    {
        var replay = $"bench --only {budget.Name}";
        try
        {
            var value = budget.Measure(bench);
            Terminal.Result($"{budget.Name}={value:0.###}");
            if (budget.IsMetBy(value))
            {
                return true;
            }

            Terminal.Failure(budget.Name, $"its budget is {budget.Limit}", replay);
        }
        catch (InvalidOperationException error)
        {
            // A probe that fails costs its own budget alone, and the rest are still measured.
            Terminal.Failure(budget.Name, error.Message, replay);
        }

        return false;
    }
}
