/*
 * Checks that saved values and files outlast restarts, crashes, damage and folders that are
 * blocked, and that the store reports what went wrong. Writes wait in the store until a frame step
 * commits them. An orderly restart commits what is still waiting, while a crash loses it, so tests
 * crash the game to prove that something was already on disk. Many start from the same saved
 * progress, which is spread over two files, and check at the end that it is still there.
 */
using System.Text.Json;
using Microsoft.Data.Sqlite;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Storage;

namespace Tessivan.Engine.Tests.Storage;

public sealed class SaveStoreTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    /// <summary>
    /// Pairs a file with what happens to it. The spare is itself among the files, since damage to
    /// it has to be repaired as well.
    /// </summary>
    public static TheoryData<string, string> Mishaps { get; } = new()
    {
        { "save.db", "truncated" },
        { "save.db", "garbled" },
        { "save.db", "one letter" },
        { "save.db", "emptied" },
        { "run.db", "missing" },
        { "run.db", "truncated" },
        { "spare.db", "garbled" },
    };

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AFrameCommitsItsWritesAndOneUnreadableValueFailsAlone()
    {
        SaveProgress();
        Host.Saves.Save("gone", 1);
        Host.Saves.WriteFile("pictures/map.png", [1, 2]);
        _game.Step();
        Host.Saves.DeleteKey("gone");
        _game.Step();
        // No step follows before the crash, so this value must be lost and the gold must still be
        // 135.
        Host.Saves.Save("gold", -1);
        _game.Restart(crash: true);

        // The name is stored as text, so reading it as a number fails, but the values around it
        // stay readable and no problem is reported.
        Assert.Throws<JsonException>(() => Host.Saves.Load("name", 0));
        AssertProgress();
        Assert.False(Host.Saves.HasKey("gone"));
        Assert.Equal([1, 2], Host.Saves.ReadFile("pictures/map.png"));
        Assert.Empty(Problems());
    }

    [Fact]
    public void AFileHoldsOnlyItsOwnBytesWhetherWrittenOrStillWaiting()
    {
        byte[] picture = [.. Enumerable.Range(0, 40000).Select(i => (byte)(i * 7))];
        Host.Saves.WriteFile("map.png", picture);
        // Nothing is committed yet, so this compares with the waiting bytes, and the same question
        // after the step with the stored ones.
        Assert.True(Host.Saves.Holds("map.png", picture));
        _game.Step();

        byte[] oneByteOff = [.. picture];
        // The length stays the same and only the last byte differs, so a comparison that stops
        // early would be caught.
        oneByteOff[^1]++;
        Assert.Equal(
            [true, false, false, false, false],
            [
                Host.Saves.Holds("map.png", picture), Host.Saves.Holds("map.png", oneByteOff),
                Host.Saves.Holds("map.png", picture[..^1]), Host.Saves.Holds("map.png", [.. picture, 0]),
                Host.Saves.Holds("other.png", []),
            ]);

        Host.Saves.DeleteFile("map.png");
        Assert.False(Host.Saves.Holds("map.png", picture));
    }

    [Fact]
    public void ATextSavedAgainOrDeletedBeforeTheCommitIsKeptAsItWasLeft()
    {
        Host.Saves.Save("name", "Wren");
        Host.Saves.Save("name", "Ash \"the\" Bold\n");
        Host.Saves.Save("title", "Knight");
        Host.Saves.DeleteKey("title");
        Host.Saves.Save("motto", "first");
        // The last write wins even if it changes the kind of value, here from text to number, and
        // for the oath the other way round.
        Host.Saves.Save("motto", 42);
        Host.Saves.Save("oath", 1);
        Host.Saves.Save("oath", "kept");
        Assert.Equal("kept", Host.Saves.Load("oath", ""));
        // Waiting writes already count: the deleted title is gone from the keys before any commit.
        Assert.Equal(["motto", "name", "oath"], Host.Saves.Keys().Order());
        _game.Step();
        _game.Restart(crash: true);

        Assert.Equal(
            ("Ash \"the\" Bold\n", false, 42, "kept"),
            (Host.Saves.Load("name", ""), Host.Saves.HasKey("title"), Host.Saves.Load("motto", 0),
                Host.Saves.Load("oath", "")));
    }

    [Fact]
    public void HeldWritesReachTheDiskOnlyOnceReleased()
    {
        SaveProgress();
        // This hold is never released, so even an orderly restart drops the write under it. It
        // does not carry over to the next game.
        Host.Saves.Hold();
        Host.Saves.Save("gold", 0);
        _game.Step(5);
        _game.Restart();
        AssertProgress();

        using (Host.Saves.Hold())
        {
            // The hold ends with the block, and the restart then commits the value without a step.
            Host.Saves.Save("gold", 7);
        }

        _game.Restart();
        Assert.Equal(7, Host.Saves.Load("gold", 0));
    }

    [Fact]
    public void ACommitIsAnnouncedOnlyWhenWritesHaveReachedTheDisk()
    {
        var commits = 0;
        Host.Saves.Committed += () => commits++;
        // Steps with nothing to write must stay silent, as must the held write below. Once
        // released it is announced once, although three steps follow.
        _game.Step(3);
        var hold = Host.Saves.Hold();
        Host.Saves.Save("gold", 1);
        _game.Step(3);
        Assert.Equal(0, commits);

        hold.Dispose();
        _game.Step(3);
        Assert.Equal(1, commits);
    }

    [Theory]
    [MemberData(nameof(Mishaps))]
    public void ADamagedFileIsSetAsideAndRestored(string file, string mishap)
    {
        SaveProgress();
        string path = Host.Saves.PathOf(file);
        byte[]? damaged = Damage(path, mishap);
        _game.Restart();

        AssertProgress();
        // Damage to the spare alone is reported as restored too. The second restart then has to be
        // quiet, which shows that the repair itself reached the disk.
        Assert.Equal([SaveProblem.Restored], Problems());
        _game.Restart();
        AssertProgress();
        Assert.Empty(Problems());
        // A missing or emptied file leaves no bytes to set aside, so only the other mishaps are
        // compared with the copy.
        if (damaged is { Length: > 0 })
        {
            Assert.Equal(damaged, File.ReadAllBytes(path + ".damaged-1"));
        }
    }

    [Fact]
    public void WithTheSpareGoneTooTheOtherFilesAreKept()
    {
        SaveProgress();
        Damage(Host.Saves.PathOf("run.db"), "garbled");
        Damage(Host.Saves.PathOf("spare.db"), "garbled");
        _game.Restart();

        Assert.Equal([SaveProblem.Damaged], Problems());
        // Without a spare the garbled file's values are lost, but the gold lives in another file
        // and stays.
        Assert.Equal((135, false), (Host.Saves.Load("gold", 0), Host.Saves.HasKey("chambers", "run")));
    }

    [Fact]
    public void AFailedCommitIsReportedOnceChangesNothingAndIsTriedAgain()
    {
        SaveProgress();
        // A folder with the file's name keeps the store from creating that file, so a commit that
        // needs it fails.
        var obstacle = Directory.CreateDirectory(Host.Saves.PathOf("rides.db"));
        byte[] before = File.ReadAllBytes(Host.Saves.PathOf("save.db"));
        Host.Saves.Save("gold", 200);
        Host.Saves.Save("minutes", 30, "rides");
        // Long enough for repeated tries, yet only one failure may be reported.
        _game.RunFor(5);
        Assert.Equal([SaveProblem.WriteFailed], Problems());
        // The gold belongs to the same commit as the minutes, so it must not reach its own file
        // while theirs cannot be written.
        Assert.Equal(before, File.ReadAllBytes(Host.Saves.PathOf("save.db")));

        obstacle.Delete();
        _game.RunFor(5);
        _game.Restart(crash: true);

        Assert.Equal((200, 30), (Host.Saves.Load("gold", 0), Host.Saves.Load("minutes", 0, "rides")));
    }

    [Fact]
    public void FilesDeletedUnderTheRunningGameAreWrittenAgainWhole()
    {
        SaveProgress();
        if (OperatingSystem.IsWindows())
        {
            // Open files cannot be deleted there.
            return;
        }

        Directory.Delete(Host.DataFolder, recursive: true);
        // Only this value is saved after the deletion, so the earlier progress has to be written
        // again without being asked for.
        Host.Saves.Save("other", 1);
        _game.Step();
        _game.Restart(crash: true);

        AssertProgress();
        Assert.Empty(Problems());
    }

    [Fact]
    public void SavesThatAreOnlyOutOfReachStopTheStartAndAreLeftAlone()
    {
        SaveProgress();
        string folder = Host.DataFolder;
        _game.Host.Quit();

        // Without pooling, closing the connection really releases the files, so the restart below
        // can open them.
        using (var backup = new SqliteConnection($"Data Source={folder}/save.db;Pooling=false"))
        {
            backup.Open();
            // An exclusive transaction also locks attached databases, so neither the save nor its
            // spare can be read. That must count as out of reach, not as damage to be restored.
            using var lockAll = new SqliteCommand($"ATTACH '{folder}/spare.db' AS spare; BEGIN EXCLUSIVE", backup);
            lockAll.ExecuteNonQuery();
            Assert.Throws<DataFolderException>(() => new SaveStore(folder));
        }

        _game.Restart();
        AssertProgress();
        Assert.Empty(Problems());
    }

    [Fact]
    public void SavesThatTurnUpAfterTheStartAreNotWrittenOver()
    {
        SaveProgress();
        string folder = Host.DataFolder;
        _game.Host.Quit();
        Directory.Move(folder, folder + ".away");

        // A folder that the game cannot lock, like a drive that is not there yet.
        Directory.CreateDirectory(Path.Combine(folder, "game.lock"));
        _game.Restart();

        Directory.Delete(folder, recursive: true);
        Directory.Move(folder + ".away", folder);
        // This store started without seeing the real saves, so it has to refuse the write rather
        // than replace them.
        Host.Saves.Save("gold", 0);
        _game.RunFor(5);
        Assert.Equal([SaveProblem.WriteFailed], Problems());

        _game.Restart();
        AssertProgress();
    }

    [Theory]
    [InlineData("")]
    [InlineData("saves")]
    [InlineData("saves/deeper")]
    public void AFileInPlaceOfTheFolderStopsTheStartAndIsLeftAlone(string below)
    {
        string file = Path.Combine(Host.DataFolder, "in the way");
        File.WriteAllText(file, "Not a folder.");
        string folder = Path.Combine(file, below);

        var refusal = Assert.Throws<DataFolderException>(() => new SaveStore(folder));
        // The message names the file that blocks the path, even when the wanted folder lies one or
        // two levels below it.
        Assert.Contains($"{file} is a file", refusal.Message);
        Assert.Equal("Not a folder.", File.ReadAllText(file));
    }

    [Fact]
    public void AFolderInPlaceOfASaveFileStopsTheStartAndIsLeftAlone()
    {
        SaveProgress();
        string folder = Host.DataFolder;
        _game.Host.Quit();
        string save = Path.Combine(folder, "run.db");
        File.Delete(save);
        Directory.CreateDirectory(save);

        var refusal = Assert.Throws<DataFolderException>(() => new SaveStore(folder));
        Assert.Contains($"{save} is a folder", refusal.Message);
        Assert.True(Directory.Exists(save));
    }

    [Fact]
    public void ASecondCopyAndNamesThatLeaveTheFolderAreRefused()
    {
        // The running game already holds this folder.
        Assert.Throws<DataFolderInUseException>(() => new SaveStore(Host.DataFolder));
        Assert.Throws<ArgumentException>(() => Host.Saves.WriteFile("../outside.png", []));
        Assert.Throws<ArgumentException>(() => Host.Saves.Save("key", 1, "x; DROP TABLE entries"));
        Assert.Throws<ArgumentException>(() => Host.Saves.Save("key", "text", "x; DROP TABLE entries"));
    }

    /// <summary>
    /// Damages a file in the named way and returns the bytes it holds afterwards, or null if it was
    /// deleted.
    /// </summary>
    private static byte[]? Damage(string path, string mishap)
    {
        if (mishap == "missing")
        {
            File.Delete(path);
            return null;
        }

        byte[] bytes = File.ReadAllBytes(path);
        switch (mishap)
        {
            case "garbled":
                new Random(1).NextBytes(bytes);
                break;
            case "one letter":
                // Turns Wren into Xren and leaves all other bytes alone, so the damage shows only
                // if the content itself is checked. The name must already be in the file, or the
                // index is -1 and this throws.
                bytes[bytes.AsSpan().IndexOf("Wren"u8)]++;
                break;
            default:
                // Truncating keeps the first half, emptying keeps nothing.
                bytes = bytes[..(mishap == "emptied" ? 0 : bytes.Length / 2)];
                break;
        }

        File.WriteAllBytes(path, bytes);
        return bytes;
    }

    private static void AssertProgress()
    {
        Assert.Equal((135, "Wren"), (Host.Saves.Load("gold", 0), Host.Saves.Load("name", "")));
        Assert.Equal([3, 1, 4], Host.Saves.Load<int[]>("chambers", [], "run"));
    }

    /// <summary>
    /// Takes the problems out of the store while being enumerated, so a later call gives only newer
    /// ones.
    /// </summary>
    private static IEnumerable<SaveProblem> Problems()
    {
        while (Host.Saves.TryTakeProblem(out var problem))
        {
            yield return problem;
        }
    }

    private void SaveProgress()
    {
        Host.Saves.Save("gold", 135);
        Host.Saves.Save("name", "Wren");
        Host.Saves.Save<int[]>("chambers", [3, 1, 4], "run");
        // Commits the values, which tests that crash or damage the game's files rely on.
        _game.Step();
    }
}
