/*
 * Checks the record of a run's chambers and choices: what is written, what comes back after a
 * restart, and how it answers questions about the player's place. Record is looked up through
 * Assets at every use, so after a restart it gives the state that was loaded. MakeFork supplies
 * the small map the tests need, and the equality of choices is tested on its own because saving
 * depends on it.
 */
using System.Numerics;
using Tessivan.Content;
using Tessivan.Engine.Hosting;
using Tessivan.Game.Run.Progress;

namespace Tessivan.Game.Tests.Run;

public sealed class RunRecordTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    private static ProgressTrackerSO Record => Assets.Run.Record;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheRecordComesBackAfterARestartAndIsWrittenOnlyWhenChanged()
    {
        var start = MakeFork();
        start.children[1].position = new(3, 4);
        Record.RecordChamberVisit(start.children[1], Assets.Run.CompletedElite);
        Record.AddChoice(new(ChamberChoice.Elite, [2, 4]));
        Record.shopVisitsRemaining = 0;
        // Save returns whether it wrote anything, so the second call, with nothing changed since,
        // gives false.
        Assert.True(Record.Save());
        Assert.False(Record.Save());
        Record.AddChoice(default);
        Assert.True(Record.Save());

        _game.Restart();
        var latest = Record.GetLatestChamber();
        Assert.Equal((2, new Vector2(3, 4)), (latest.chamberID, latest.position));
        // The state has to come back as the shared asset itself, not as a copy that merely looks
        // like it.
        Assert.Same(Assets.Run.CompletedElite, latest.StateSo);
        // The links between parent and children are restored as well, and they lead to the same
        // objects that the chambers list holds.
        Assert.Equal([Record.chambers[1], latest], latest.parent!.children);
        Assert.Null(latest.parent.parent);
        Assert.Equal([new(ChamberChoice.Elite, [2, 4]), default], Record.chamberChoices);
        Assert.Equal(0, Record.shopVisitsRemaining);
        Assert.False(Record.Save());

        Record.RemoveSave();
        _game.Restart();
        // With the save gone the record starts afresh, with three shop visits instead of the 0
        // saved above.
        Assert.Equal((0, 0, 3), (Record.chambers.Count, Record.chamberChoices.Count, Record.shopVisitsRemaining));
    }

    [Fact]
    public void TheRecordKnowsWhereThePlayerStandsAndWhereToLook()
    {
        Assert.Equal(0, Record.GetCurrentFloor());
        var start = MakeFork();
        Assert.Null(Record.GetNextAvailableChamber());
        start.MarkVisited();
        Assert.Same(start, Record.GetNextAvailableChamber());

        Record.RecordChamberVisit(start.children[1], Assets.Run.CompletedBoss);
        start.children[1].MarkVisited();
        Assert.Same(start.children[0], Record.GetNextAvailableChamber());
        // GetCurrentFloor gives 2 although the chamber just visited was made with a floor of 3, so
        // the two numbers are not interchangeable.
        Assert.Equal((2, true), (Record.GetCurrentFloor(), Record.CheckIfAtLastBoss()));
    }

    [Fact]
    public void ValuesWrittenBeforeTheyWereReadReplaceTheSavedOnes()
    {
        Assets.Run.ChamberChoice.chamberChoiceDetails = new(ChamberChoice.Boss, [1]);
        Record.shopVisitsRemaining = 2;
        SaveAndRestart();
        // Assigned straight after the restart without a read in between, which is the case under
        // test; an assertion placed before it would load the saved value and defeat the purpose.
        // The new values, a shop choice without monsters and 0 visits, equal the defaults, so a
        // save that skipped defaults would leave the old ones in place.
        Assets.Run.ChamberChoice.chamberChoiceDetails = new(ChamberChoice.Shop);
        Record.shopVisitsRemaining = 0;
        SaveAndRestart();
        Assert.Equal((default, 0), (Assets.Run.ChamberChoice.chamberChoiceDetails, Record.shopVisitsRemaining));

        void SaveAndRestart()
        {
            Assets.Run.ChamberChoice.Save();
            Record.Save();
            _game.Restart();
        }
    }

    // The saves tell a changed choice from an unchanged one by this equality alone.
    [Theory]
    [InlineData(ChamberChoice.Normal, "3 5", ChamberChoice.Normal, "3 5", true)]
    [InlineData(ChamberChoice.Normal, "3 5", ChamberChoice.Normal, "5 3", false)]
    [InlineData(ChamberChoice.Normal, "3", ChamberChoice.Elite, "3", false)]
    [InlineData(ChamberChoice.Shop, null, ChamberChoice.Shop, null, true)]
    [InlineData(ChamberChoice.Shop, null, ChamberChoice.Shop, "", false)]
    public void ChoicesAreEqualByKindAndByTheirMonstersInOrder(
        ChamberChoice kind, string? monsters, ChamberChoice otherKind, string? otherMonsters, bool areEqual)
    {
        var (choice, other) = (Choice(kind, monsters), Choice(otherKind, otherMonsters));

        Assert.Equal(areEqual, choice.Equals(other));
        Assert.Equal(areEqual, choice.Equals((object)other));
        // A bare kind is not equal to a choice, even to one of that kind.
        Assert.False(choice.Equals((object)kind));
        // Pins the exact number, so a change to the way the hash is made from the kind and the
        // monsters fails here.
        Assert.Equal(9022, Choice(ChamberChoice.Elite, "2 4").GetHashCode());
        Assert.Equal(Choice(ChamberChoice.Shop, null), default);

        // Null stays null, while an empty text becomes an empty list, and the two count as
        // different. "3 5" becomes [3, 5].
        static ChamberChoiceDetails Choice(ChamberChoice kind, string? monsters) =>
            new(kind, monsters?.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse).ToList());
    }

    /// <summary>
    /// Adds a start and two chambers after it to the record. The ids 0, 1 and 2 match their places
    /// in the list, and each child points back to the start.
    /// </summary>
    private static Chamber MakeFork()
    {
        var start = new Chamber { isStart = true };
        start.children =
        [
            new() { chamberID = 1, parent = start },
            new() { chamberID = 2, parent = start, floor = 3, isLastBoss = true, isDoubleBoss = true },
        ];
        Record.chambers.AddRange([start, .. start.children]);
        return start;
    }
}
