using System.Diagnostics;
using Tessivan.Engine.Storage;

namespace Tessivan.Engine.Tests.Storage;

public sealed class SaveKillTests
{
    private static readonly string[] Files = ["", "run", "rides"];

    [Fact]
    public void KillingAWriterLeavesEveryCommitWholeOrAbsent()
    {
        var folder = Directory.CreateTempSubdirectory("tessivan-");
        var random = new Random(1);
        for (int kill = 0; kill < 20; kill++)
        {
            var start = new ProcessStartInfo("dotnet", [typeof(SaveKillTests).Assembly.Location, folder.FullName])
            {
                RedirectStandardOutput = true,
            };
            using var writer = Process.Start(start)!;
            int confirmed = int.Parse(writer.StandardOutput.ReadLine()!);
            Assert.False(writer.WaitForExit(random.Next(1, 40)));
            writer.Kill();
            writer.WaitForExit();

            using var store = new SaveStore(folder.FullName);
            int commit = store.Load("commit", 0);
            Assert.True(commit >= confirmed);
            Assert.All(Files, file => Assert.Equal(Payload(commit), store.Load("payload", "", file)));
            Assert.False(store.TryTakeProblem(out _));
            Assert.Empty(folder.GetFiles("*-mj*"));
        }

        folder.Delete(recursive: true);
    }

    internal static void WriteUntilKilled(string folder)
    {
        using var store = new SaveStore(folder);
        for (int commit = store.Load("commit", 0) + 1; ; commit++)
        {
            store.Save("commit", commit);
            Array.ForEach(Files, file => store.Save("payload", Payload(commit), file));
            Console.WriteLine(store.Commit() ? commit : throw store.LastFailure!);
        }
    }

    private static string Payload(int commit) => string.Concat(Enumerable.Repeat($"{commit} ", 3000));
}
