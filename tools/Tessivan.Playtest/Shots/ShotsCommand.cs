/*
 * Picks shots from the catalogue by name prefix and saves a PNG of each into the chosen folder.
 * Create reads the options and passes them to Run, whose result becomes the exit code: 0 when
 * every shot succeeded, 1 when one failed or none matched. Run calls Take in parallel, and each
 * call has its own GameDriver, so shots share only the counters and the terminal.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Tessivan.Engine.Platform;
using Tessivan.Playtest.Driving;

namespace Tessivan.Playtest.Shots;

/// <summary>The verb that writes a PNG of every shot in the catalogue.</summary>
public static class ShotsCommand
{
    private const int LargestSide = 8192;

    public static Command Create()
    {
        var folder = new Option<DirectoryInfo>("--out")
        {
            HelpName = "DIR",
            Description = "Where the pictures go",
            Required = true,
        };
        var size = new Option<Resolution?>("--size")
        {
            HelpName = "WxH",
            Description = "The size of the screen; 1920x1080 unless given",
            CustomParser = ParseSize,
        };
        var only = new Option<string>("--only")
        {
            HelpName = "PREFIX",
            Description = "Takes only the shots whose names start with this",
        };
        var command = new Command("shots", "Photographs every screen and panel.") { folder, size, only };
        command.SetAction(options => Run(
            options.GetRequiredValue(folder).ToString(),
            options.GetValue(size) ?? new Resolution(1920, 1080),
            options.GetValue(only) ?? ""));
        return command;
    }

    private static int Run(string folder, Resolution size, string prefix)
    {
        // The match is case-sensitive: "widgets-" takes widgets-menu and widgets-question, but not
        // widgets.
        var shots = ShotCatalogue.All.Where(shot => shot.Name.StartsWith(prefix, StringComparison.Ordinal)).ToList();
        if (shots.Count == 0)
        {
            var names = string.Join(", ", ShotCatalogue.All.Select(shot => shot.Name));
            Console.Error.WriteLine($"No shot starts with \"{prefix}\". There are: {names}");
            return 1;
        }

        int done = 0, failed = 0;
        Parallel.ForEach(shots, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, shot =>
        {
            // Catching here keeps one failed shot from ending the loop for the others.
            try
            {
                Take(shot, size, Path.Combine(folder, shot.Name));
            }
            catch (Exception error)
            {
                Interlocked.Increment(ref failed);
                Terminal.Failure(
                    shot.Name, error, $"shots --out \"{folder}\" --size {size.Width}x{size.Height} --only {shot.Name}");
            }

            // Failed shots count as done too, so the progress still reaches the total.
            Terminal.Progress(Interlocked.Increment(ref done), shots.Count);
        });
        Terminal.EndProgress();
        return failed == 0 ? 0 : 1;
    }

    private static void Take(Shot shot, Resolution size, string stem)
    {
        using var game = new GameDriver(size.Width, size.Height);
        // The path changes only once Stage has returned, so the finally block saves a shot that
        // threw as, say, widgets.failed.png, and the exception still reaches Run.
        var path = stem + ".failed.png";
        try
        {
            shot.Stage(game);
            path = stem + ".png";
        }
        finally
        {
            // The picture of where a shot got stuck usually says why.
            game.SaveScreenshot(path);
            Terminal.Result(path);
        }
    }

    private static Resolution? ParseSize(ArgumentResult result)
    {
        // Text that is no number, or a side above the limit, becomes 0, which the pattern below
        // rejects along with negatives. So 1280x720 passes, while 9000x720 gives [0, 720] and
        // fails, as does 1x2x3 with its three sides.
        static int Side(string text) => int.TryParse(text, out var side) && side <= LargestSide ? side : 0;

        if (result.Tokens[0].Value.Split('x').Select(Side).ToArray() is [> 0 and var width, > 0 and var height])
        {
            return new Resolution(width, height);
        }

        result.AddError($"--size takes a width and a height of up to {LargestSide}, such as 1280x720.");
        return null;
    }
}
