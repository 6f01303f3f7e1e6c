using System.Diagnostics;

namespace Tessivan.Desktop.Tests.Support;

/// <summary>Waits on another process, which has no manual clock.</summary>
public static class Eventually
{
    /// <summary>Generous, because only a failing test waits this long.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    public static void True(Func<bool> condition, string what, Func<string>? evidence = null)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > Patience)
            {
                Assert.Fail($"Gave up waiting until {what}.\n{evidence?.Invoke()}");
            }

            Thread.Sleep(50);
        }
    }
}
