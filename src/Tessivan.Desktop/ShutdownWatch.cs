namespace Tessivan.Desktop;

/// <summary>
/// Ends the process if closing takes far too long, so that a stuck driver or device cannot keep a closed game running.
/// What was committed before stays on the disk whole: the saves are written atomically.
/// </summary>
internal static class ShutdownWatch
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static int _armed;
    private static volatile string _step = "finishing its frame";

    /// <summary>What closing is doing, for the message if it never finishes.</summary>
    public static string Step
    {
        set => _step = value;
    }

    /// <summary>Starts the clock, once; later calls change nothing.</summary>
    public static void Arm()
    {
        if (Interlocked.Exchange(ref _armed, 1) == 0)
        {
            _ = Task.Delay(Patience).ContinueWith(_ => GiveUp(), TaskScheduler.Default);
        }
    }

    private static void GiveUp()
    {
        Notices.Fatal($"The game did not close within {Patience.TotalSeconds:0} s, while {_step}. Closing it now.");
        Environment.Exit(1);
    }
}
