/*
 * Copies the current deck, then raises a level load that clears the save and carries
 * PrepareDataForRun as its callback. That method puts the deck back and sets the values a new run
 * begins with.
 */
using Tessivan.Engine.Scenes;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Run.SceneMovement;

namespace Tessivan.Game.Menus.Developer;

/// <summary>Starts a new run straight in a battle, with the deck as it stands.</summary>
public sealed class TestRun : Component
{
    public required LoadLevelEventSO loadLevelEvent;
    public required IntSO lifetimeScoreAtStart;
    public required IntSO playerLifetimeScore;
    public required IntSO enemyLevel;
    public required CardPileSO basePile;

    private List<ICard> _startingCards = [];

    public void StartFirstRun()
    {
        // A copy of the list, so that emptying the pile later does not empty this one too.
        _startingCards = [.. basePile.cards];
        loadLevelEvent.Raise(SceneNames.Battle, SaveFileAction.ClearAndLoad, PrepareDataForRun);
    }

    public void PrepareDataForRun()
    {
        lifetimeScoreAtStart.Value = playerLifetimeScore.Value;
        basePile.AddCards(_startingCards);
        enemyLevel.Value = 0;
        CurrentScene.Write(SceneNames.Battle);
    }
}
