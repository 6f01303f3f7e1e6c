/*
 * Defines the play verb: its options become a list of run plans, which worker threads play through
 * Playthrough.Play. Results gather in a shared concurrent queue in the order the runs finish.
 * Failures are printed as they come, the summary once every run is done, and the exit code tells
 * whether any run failed.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.CommandLine.Parsing;
using Tessivan.Playtest.Play.Reporting;

namespace Tessivan.Playtest.Play;

/// <summary>The verb that plays whole runs, several at a time, and reports how they ended.</summary>
public static class PlayCommand
{
    public static Command Create()
    {
        var runs = Count("--runs", "How many runs to play", 1);
        var threads = Count("--threads", "How many runs to play at a time", Environment.ProcessorCount);
        var seed = new Option<int>("--seed")
        {
            HelpName = "S",
            Description = "The seed of the first run; each further run takes the next",
            DefaultValueFactory = _ => 1,
        };
        // Has no default, so an absent option reads as null, and that null is what makes the plans
        // take the kinds in turn.
        var kind = new Option<RunKind?>("--kind")
        {
            HelpName = "first|adventure:L|daily|custom",
            Description = "The kind of run; every kind in turn unless given",
            CustomParser = ParseKind,
        };
        var player = new Option<string>("--player") { Description = "Who plays", DefaultValueFactory = _ => "careful" };
        player.AcceptOnlyFromAmong([.. Players.Names]);
        var interrupt = new Option<bool>("--interrupt")
        {
            Description = "Quits or drops the game at random frames, and resumes it",
        };
        var trace = new Option<bool>("--trace") { Description = "Prints a line for every chamber of every run" };

        var command = new Command("play", "Plays whole runs, from the main menu to a win or a loss and back.")
        {
            runs, seed, kind, player, interrupt, threads, trace,
        };
        command.SetAction(options =>
        {
            // With seed 5 and three runs the seeds are 5, 6 and 7, and without a kind they take
            // the first three of RunKind.All, starting over when the list runs out. The cast makes
            // the sum a long, so a seed near the top of int does not wrap.
            var plans = Enumerable.Range(0, options.GetValue(runs)).Select(index => new RunPlan(
                options.GetValue(kind) ?? RunKind.All[index % RunKind.All.Count],
                options.GetRequiredValue(player),
                options.GetValue(seed) + (long)index,
                options.GetValue(interrupt)));
            return Run([.. plans], options.GetValue(threads), options.GetValue(trace));
        });
        return command;
    }

    private static int Run(List<RunPlan> plans, int threads, bool trace)
    {
        ConcurrentQueue<RunResult> results = [];

        // Runs differ much in length, so they are handed out one by one.
        var queue = Partitioner.Create(plans, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(queue, new ParallelOptions { MaxDegreeOfParallelism = threads }, plan =>
        {
            // Play catches what a run throws and returns it as the result's Failure, so one broken
            // run does not end the loop for the others.
            var result = Playthrough.Play(plan);
            results.Enqueue(result);
            if (trace)
            {
                Terminal.Result(Summary.Trace(result));
            }

            if (result.Failure is { } failure)
            {
                Terminal.Failure($"{plan.Kind}, seed {plan.Seed}", failure, plan.Replay);
            }

            Terminal.Progress(results.Count, plans.Count);
        });
        Terminal.Result(Summary.Of([.. results]));
        // A lost run has no Failure and still counts as success; a stalled or broken one turns the
        // exit code to 1.
        return results.All(result => result.Failure is null) ? 0 : 1;
    }

    private static Option<int> Count(string name, string description, int standard)
    {
        var option = new Option<int>(name)
        {
            HelpName = "N",
            Description = description,
            DefaultValueFactory = _ => standard,
        };
        option.Validators.Add(result =>
        {
            // Judges only a single token that parses: 0 is refused here and 1 passes. An absent
            // option has no token and keeps its default, and text that is no number is left to the
            // parser's own int conversion.
            if (result.Tokens is [var token] && int.TryParse(token.Value, out var count) && count < 1)
            {
                result.AddError($"{name} takes a number from 1 up.");
            }
        });
        return option;
    }

    private static RunKind? ParseKind(ArgumentResult result)
    {
        var kind = RunKind.Named(result.Tokens[0].Value);
        if (kind is null)
        {
            // The error has to go with the null, which on its own would read as an option that was
            // not given.
            result.AddError($"--kind takes one of: {string.Join(", ", RunKind.All)}.");
        }

        return kind;
    }
}
