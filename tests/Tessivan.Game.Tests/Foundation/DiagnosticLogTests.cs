/*
 * Checks how log lines are collected, cut to a maximum size and saved. Lines gather in CustomLog
 * while logging is enabled, and a pause moves them into a saved StringSO, joined to the older text
 * by SaveNewLog.
 */
using Tessivan.Engine.Hosting;
using Tessivan.Game.Foundation.Diagnostics;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Tests.Foundation;

public sealed class DiagnosticLogTests : GameTest
{
    [Fact]
    public void TheEngineLogIsMirroredOnceFromTheMomentLoggingStarts()
    {
        CustomLog.Log("too early");
        Add(new EnableLogging(), new EnableLogging());

        Log.Info("click");
        Log.Info("Click");

        // One line in total: the message from before logging began is missing, and the second
        // EnableLogging does not add a copy.
        Assert.Equal("cl 2025-03-14 09:00:00.000: Click. StackTrace: \n", CustomLog.GetLog());
    }

    [Fact]
    public void TheNewestLinesAreKeptWithinTheBoundAndSavedOnAPause()
    {
        static StringSO SystemLog() => new("log") { IsSaveable = true, _logChanges = false };
        Add(new EnableLogging(), new LogSaver { systemLog = SystemLog() });
        for (var line = 0; line < 9000; line++)
        {
            CustomLog.Log($"line {line}");
        }

        Assert.Equal(Constants.MAX_LOG_SIZE, CustomLog.GetLog().Length);
        Game.Host.SetPaused(true);
        Assert.Empty(CustomLog.GetLog());
        // The crash leaves no chance to save on exit, so the text must have been stored by the
        // pause. SystemLog makes a new variable each time, so its value comes from the save.
        Game.Restart(crash: true);

        Assert.Equal(Constants.MAX_LOG_SIZE, SystemLog().Value.Length);
        Assert.EndsWith("line 8999\n", SystemLog().Value);
    }

    /// <summary>
    /// The limit applies to the joined text and cuts from the front: "abcde" at 4 becomes "bcde". A
    /// long enough addition pushes the saved part out completely.
    /// </summary>
    [Theory]
    [InlineData("abc", "de", 10, "abcde")]
    [InlineData("abc", "de", 4, "bcde")]
    [InlineData("abc", "defgh", 4, "efgh")]
    [InlineData("", "x", 1, "x")]
    public void ASavedLogKeepsTheNewestCharactersOfBoth(string saved, string added, int most, string kept)
    {
        var log = new StringSO("log", saved) { _logChanges = false };

        StringHelper.SaveNewLog(log, new System.Text.StringBuilder(added), most);

        Assert.Equal(kept, log.Value);
    }
}
