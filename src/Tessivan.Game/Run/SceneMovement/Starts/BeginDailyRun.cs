using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Generation;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Run.SceneMovement.Starts;

/// <summary>Starts a run with the deck of the day, and unlocks the cards drawn for it.</summary>
public sealed class BeginDailyRun : SceneChangeButton
{
    public required IntSO playerLifetimeScore;
    public required IntSO lifetimeScoreAtStart;
    public required CardPileSO basePile;
    public required CardGenerationRulesSO filter;
    public required CardDatabaseSO cardDB;
    public required CardSOList unlockedCards;
    public required TagProbabilitiesSO tagProbabilitiesSo;

    /// <summary>Zero or less takes the seed from today's date.</summary>
    public int customSeed;

    public required List<CardSO> baseCards;
    public required int maxCards;

    public void PrepareDataForRun()
    {
        lifetimeScoreAtStart.Value = playerLifetimeScore.Value;
        basePile.AddCards(baseCards.ToCards());

        // Like every other run, this one can be resumed from its first map, or a quit there would throw it away.
        CurrentScene.Write(SceneNames.Map);
        var missing = maxCards - baseCards.Count;
        if (missing <= 0)
        {
            return;
        }

        var drawn = CardGenerator.GenerateDailyCards(cardDB.allItems, filter, missing, tagProbabilitiesSo, customSeed);
        drawn.ForEach(card => unlockedCards.Add(card.cardSo));
        basePile.AddCards(drawn);
    }

    protected override void Leave() =>
        loadLevelEvent.Raise(SceneNames.Map, SaveFileAction.ClearAndLoad, PrepareDataForRun);
}
