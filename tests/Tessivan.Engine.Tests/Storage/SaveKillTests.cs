/*
 * Checks that a commit spanning several save files survives the sudden death of its process either
 * whole or not at all. The test starts a writer process that prints each commit's number once it
 * is done, kills it at an uneven moment and opens the same folder itself. The folder is kept
 * through all rounds, so each writer carries on from what the last one left.
 */
using System.Diagnostics;
using Tessivan.Engine.Storage;

namespace Tessivan.Engine.Tests.Storage;

public sealed class SaveKillTests
{
    private static readonly string[] Files = ["", "run", "rides"];

    // Someone tidying the folder may delete the journals that the writer keeps between its commits.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void KillingAWriterLeavesEveryCommitWholeOrAbsent(bool journalsDeleted)
    {
        if (journalsDeleted && OperatingSystem.IsWindows())
        {
            // Open files cannot be deleted there.
            return;
        }

        var folder = Directory.CreateTempSubdirectory("tessivan-");
        var random = new Random(1);
        for (int kill = 0; kill < 20; kill++)
        {
            string[] tidy = journalsDeleted ? ["tidy"] : [];
            string[] arguments = [typeof(SaveKillTests).Assembly.Location, folder.FullName, .. tidy];
            var start = new ProcessStartInfo("dotnet", arguments)
            {
                RedirectStandardOutput = true,
            };
            using var writer = Process.Start(start)!;
            int confirmed = int.Parse(writer.StandardOutput.ReadLine()!);
            // Waits 1 to 39 milliseconds, and false means that the writer was still running, so it
            // did not fail by itself.
            Assert.False(writer.WaitForExit(random.Next(1, 40)));
            writer.Kill();
            // Killing does not wait for the process to end, and the folder can be opened only once
            // the writer has let go of it.
            writer.WaitForExit();

            using var store = new SaveStore(folder.FullName);
            int commit = store.Load("commit", 0);
            // The writer may have finished more commits after the one whose number was read.
            Assert.True(commit >= confirmed);
            Assert.All(Files, file => Assert.Equal(Payload(commit), store.Load("payload", "", file)));
            Assert.False(store.TryTakeProblem(out _));
            // SQLite puts -mj in the name of the journal that ties several databases into one
            // commit, and none may be left over.
            Assert.Empty(folder.GetFiles("*-mj*"));
        }

        folder.Delete(recursive: true);
    }

    internal static void WriteUntilKilled(string folder, bool deleteJournals)
    {
        using var store = new SaveStore(folder);
        // Ends only by being killed or by throwing the store's failure when a commit does not
        // succeed.
        for (int commit = store.Load("commit", 0) + 1; ; commit++)
        {
            store.Save("commit", commit);
            Array.ForEach(Files, file => store.Save("payload", Payload(commit), file));
            Console.WriteLine(store.Commit() ? commit : throw store.LastFailure!);
            if (deleteJournals)
            {
                Array.ForEach(Directory.GetFiles(folder, "*.db-journal"), File.Delete);
            }
        }
    }

    /// <summary>
    /// Repeating the number throughout means that a text mixed from two commits equals neither.
    /// </summary>
    private static string Payload(int commit) => string.Concat(Enumerable.Repeat($"{commit} ", 3000));
}
