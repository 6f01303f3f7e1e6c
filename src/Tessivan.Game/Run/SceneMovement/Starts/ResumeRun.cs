using Tessivan.Engine.Hosting;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Run.Progress;

namespace Tessivan.Game.Run.SceneMovement.Starts;

/// <summary>Opens the scene that the saved run was left in, or ends a run whose save makes no sense.</summary>
public sealed class ResumeRun : SceneChangeButton
{
    public required ProgressTrackerSO progressTrackerSO;
    public required CardPileSO basePile;
    public required IntSO enemyLevel;
    public required Action onRunUnreadable;

    protected override void Leave()
    {
        if (ResumableScene() is { } scene)
        {
            loadLevelEvent.Raise(scene, SaveFileAction.Load);
            return;
        }

        CurrentScene.Delete();
        onRunUnreadable();
    }

    private string? ResumableScene()
    {
        try
        {
            var scene = CurrentScene.Read();
            // A deck that is still being bought may have no card yet.
            var hasDeck = basePile.HasCards || scene == SceneNames.BuyStartingCards;
            return CanGoOnIn(scene) && hasDeck && IsRecordWhole() ? scene : null;
        }
        catch (Exception failure)
        {
            // Damaged data can fail in any way, and the answer is the same.
            Log.Warning($"The saved run cannot be read: {failure.Message}");
            return null;
        }
    }

    private bool CanGoOnIn(string scene) => scene switch
    {
        SceneNames.Battle or SceneNames.BattlePortrait => enemyLevel.Value is >= 0 and <= 2,
        SceneNames.Map or SceneNames.Shop => progressTrackerSO.chambers is var chambers
            && (chambers.Count == 0 || chambers.Exists(chamber => chamber.isAvailable)),
        SceneNames.BuyStartingCards => progressTrackerSO.chambers.Count == 0,
        _ => false,
    };

    // A first run has no map until its first battle is won.
    private bool IsRecordWhole()
    {
        var chambers = progressTrackerSO.chambers;
        return chambers.Count == 0
            ? progressTrackerSO.latestMove == 0
            : chambers.Contains(progressTrackerSO.GetLatestChamber()) && chambers.Exists(chamber => chamber.isLastBoss);
    }
}
