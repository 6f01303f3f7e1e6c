using Tessivan.Engine.Scenes;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Run.SceneMovement.Starts;

/// <summary>Starts a new player's first run, straight in a battle.</summary>
public sealed class FirstLifetimeRun : Component
{
    public required LoadLevelEventSO loadLevelEvent;
    public required IntSO lifetimeScoreAtStart;
    public required IntSO playerLifetimeScore;
    public required IntSO enemyLevel;
    public required CardPileSO basePile;
    public required List<CardSO> startingCards;

    /// <summary>Sets whatever else this kind of run starts with, once the last run has been cleared.</summary>
    public Action? onPrepared;

    public void StartFirstRun() =>
        loadLevelEvent.Raise(SceneNames.Battle, SaveFileAction.ClearAndLoad, PrepareDataForRun);

    public void PrepareDataForRun()
    {
        lifetimeScoreAtStart.Value = playerLifetimeScore.Value;
        basePile.AddCards(startingCards.ToCards());
        enemyLevel.Value = 0;

        // Like every other run, this one can be resumed from its first scene, or a quit would throw it away.
        CurrentScene.Write(SceneNames.Battle);
        onPrepared?.Invoke();
    }
}
