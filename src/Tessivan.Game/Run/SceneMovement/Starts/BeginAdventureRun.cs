/*
 * Requests the map scene with the saved run cleared, and passes PrepareDataForRun along as the
 * step that fills in the new run's score, unlocked cards, deck and resumable scene.
 */
using Tessivan.Engine.Scenes;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Run.Progress;

namespace Tessivan.Game.Run.SceneMovement.Starts;

/// <summary>Starts the chosen adventure, and unlocks its cards.</summary>
public sealed class BeginAdventureRun : Component
{
    public required AdventurePlan adventurePlan;
    public required LoadLevelEventSO loadLevelEvent;
    public required IntSO playerLifetimeScore;
    public required IntSO lifetimeScoreAtStart;
    public required CardPileSO basePile;
    public required CardSOList unlockedCards;

    /// <inheritdoc cref="FirstLifetimeRun.onPrepared"/>
    public Action? onPrepared;

    public void StartAdventureRun() =>
        loadLevelEvent.Raise(SceneNames.Map, SaveFileAction.ClearAndLoad, PrepareDataForRun);

    public void PrepareDataForRun()
    {
        lifetimeScoreAtStart.Value = playerLifetimeScore.Value;
        var baseCards = adventurePlan.CurrentAdventure.baseCards;
        baseCards.ForEach(unlockedCards.Add);
        // Reset has to precede AddCards, or it would act on the cards just dealt.
        basePile.Reset();
        basePile.AddCards(baseCards.ToCards());
        // ResumeRun reads this name back, and accepts the map only if the base pile has cards.
        CurrentScene.Write(SceneNames.Map);
        onPrepared?.Invoke();
    }
}
