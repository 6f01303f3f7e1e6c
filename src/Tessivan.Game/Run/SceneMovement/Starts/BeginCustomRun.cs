using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Run.SceneMovement.Starts;

/// <summary>Starts a run whose deck the player buys first.</summary>
public sealed class BeginCustomRun : SceneChangeButton
{
    public required IntSO playerLifetimeScore;
    public required IntSO lifetimeScoreAtStart;

    /// <inheritdoc cref="FirstLifetimeRun.onPrepared"/>
    public Action? onPrepared;

    public void PrepareDataForRun()
    {
        lifetimeScoreAtStart.Value = playerLifetimeScore.Value;

        // The deck is bought first, and a quit while buying it must not throw the purchases away.
        CurrentScene.Write(SceneNames.BuyStartingCards);
        onPrepared?.Invoke();
    }

    protected override void Leave() =>
        loadLevelEvent.Raise(SceneNames.BuyStartingCards, SaveFileAction.ClearAndLoad, PrepareDataForRun);
}
