using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Run.Progress;

namespace Tessivan.Game.Run.Rewards;

/// <summary>Writes into its label how many chambers the run has behind it.</summary>
public sealed class UIChambersCompleted : Component
{
    public required ProgressTrackerSO progressTracker;

    protected override void OnStart() => Get<Label>().Text = $"{progressTracker.chamberChoices.Count}";
}

/// <summary>Writes into its label how many elites the run has defeated.</summary>
public sealed class UIElitesDefeated : Component
{
    public required ProgressTrackerSO progressTracker;

    protected override void OnStart() =>
        Get<Label>().Text = $"{progressTracker.chamberChoices.Count(it => it.chamberChoice == ChamberChoice.Elite)}";
}

/// <summary>Writes into its label how much gold the run has won.</summary>
public sealed class UIGoldGainedPerRun : Component
{
    public required IntSO lifetimeGold;
    public required IntSO lifetimeGoldAtStart;

    protected override void OnStart() => Get<Label>().Text = $"{lifetimeGold.Value - lifetimeGoldAtStart.Value} g";
}
