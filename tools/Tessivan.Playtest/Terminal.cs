namespace Tessivan.Playtest;

/// <summary>What every verb prints: results, failures with their replay, and progress when someone watches.</summary>
public static class Terminal
{
    private const string ClearLine = "\r\e[K";

    private static readonly Lock Turn = new();

    public static void Progress(int done, int total) => Status($"{done}/{total}");

    public static void EndProgress() => Status("");

    public static void Result(string line)
    {
        lock (Turn)
        {
            EndProgress();
            Console.WriteLine(line);
        }
    }

    /// <param name="replay">The verb and options that make the failure happen again.</param>
    public static void Failure(string what, object error, string replay)
    {
        lock (Turn)
        {
            EndProgress();
            Console.Error.WriteLine($"FAILED {what}: {error}");
            Console.Error.WriteLine($"Replay: dotnet run -c Release --project tools/Tessivan.Playtest -- {replay}");
        }
    }

    private static void Status(string text)
    {
        if (!Console.IsErrorRedirected)
        {
            Console.Error.Write(ClearLine + text);
        }
    }
}
