using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Run.Progress;

namespace Tessivan.Game.Run.Trackers;

/// <summary>Adds up, when a run ends, the chambers of one kind that it won.</summary>
public abstract class SlainTracker(ChamberChoice kind) : Component
{
    public required IntSO trackedVariable;
    public required ProgressTrackerSO progressTracker;
    public required bool isWin;

    /// <summary>The run's last chamber, which the record lacks: that grows on the way back to the map.</summary>
    public ChamberChoiceSO? lastChamber;

    protected override void OnCreate()
    {
        var choices = lastChamber is null
            ? progressTracker.chamberChoices
            : progressTracker.chamberChoices.Append(lastChamber.chamberChoiceDetails);
        var won = isWin ? choices : choices.SkipLast(1);
        trackedVariable.Value += won.Count(choice => choice.chamberChoice == kind);
    }
}

/// <summary>Counts the bosses of a finished run.</summary>
public sealed class BossesSlainTracker() : SlainTracker(ChamberChoice.Boss);

/// <summary>Counts the elites of a finished run.</summary>
public sealed class ElitesSlainTracker() : SlainTracker(ChamberChoice.Elite);
