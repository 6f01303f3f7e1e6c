/*
 * Makes one step of a battle per call, judged afresh from the game's current state. TryMove checks
 * for an open pile viewer first, then for a turn that is the player's, and only then chooses
 * between aiming, closing the pocket, picking and playing. The strategy names the cards, and the
 * driver drags or clicks them. False means the step was not completed. Only the two counters carry
 * over between calls.
 */
using Tessivan.Content;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.GameStates;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Playtest.Driving;
using Tessivan.Playtest.Play.Strategies;

namespace Tessivan.Playtest.Play.Screens;

/// <summary>Plays cards by dragging them, answers what they ask, and ends the turn.</summary>
internal sealed class BattleScreen(GameDriver game, IStrategy strategy)
{
    // Free cards that draw each other could be played for ever.
    private const int MostPlaysInATurn = 60;

    private int _playsThisTurn;
    /// <summary>
    /// Goes round in threes: attempts 0 and 1 click the first monster, attempt 2 the surveyor, so
    /// both sides get tried.
    /// </summary>
    private int _attemptsToAim;

    private static List<ICard> Hand => Assets.Piles.Hand.cards;

    /// <summary>
    /// A missing queue counts as idle, but a missing BattleStateController counts as not at rest.
    /// </summary>
    private static bool IsAtRest =>
        Assets.Battle.Queue.Value is not { IsBusy: true }
        && HandPlay.Hand.Cards.All(view => view.IsVisible)
        && Host.Scenes.Find<BattleStateController>() is { IsEndingTurn: false };

    public bool TryMove()
    {
        if (Assets.Hud.ViewerOpen.Value)
        {
            return TryRetrieve();
        }

        var state = Assets.Battle.CurrentState.Value;
        if (state is not (StateNames.PlayerTurn or StateNames.Targeting))
        {
            // Any state other than the player's turn or targeting starts the count again, so the
            // limit holds per turn.
            _playsThisTurn = 0;
            return false;
        }

        var monsters = HandPlay.Monsters;
        if (monsters.Count == 0 || Assets.Hud.PauseGame.Value)
        {
            return false;
        }

        if (state == StateNames.Targeting)
        {
            // Only a stray key leads here, with a card that may be aimed at either side.
            game.Input.Click(HandPlay.PointAt(_attemptsToAim++ % 3 == 2 ? game.Surveyor() : monsters[0]));
            // The click counts as a move only if it changed the state.
            return Assets.Battle.CurrentState.Value != state;
        }

        return Assets.Piles.PocketVisible.Value ? game.TryClick("Done")
            : Assets.Piles.CardsToPick.Value > 0 ? TryPick(monsters[0])
            : IsAtRest && TryPlay(monsters);
    }

    private bool TryPlay(List<SceneObject> monsters)
    {
        var playable = Hand.FindAll(card => card.hasUseEffect && card.EnergyCost <= Assets.Battle.Energy.Value);
        // The turn ends when nothing is affordable, the limit is reached, or the strategy declines
        // by returning null.
        if (playable.Count == 0
            || _playsThisTurn >= MostPlaysInATurn
            || strategy.ChoosePlay(playable, monsters) is not { } play)
        {
            return game.TryClick("endTurn");
        }

        var isPlayed = game.TryDragCard(play.Card, play.Target);
        // A drag that failed is not counted, so retries don't use up the limit.
        _playsThisTurn += isPlayed ? 1 : 0;
        return isPlayed;
    }

    private bool TryPick(SceneObject monster)
    {
        // A request with a Done button is closed without dragging any card to it.
        var request = Assets.Piles.PickRequest;
        return request.hasDoneButton
            ? game.TryClick("Done")
            : Hand.Count > 0 && game.TryDragCard(strategy.ChoosePick(Hand, request), monster);
    }

    private bool TryRetrieve()
    {
        var pile = new ShownCards(game, "Choice");
        if (!pile.AreInReach)
        {
            return false;
        }

        var toHand = Assets.Piles.DeckDisplay.GetParam<DeckDisplayParams>().ActionType == CardButtonType.RetrieveToHand;
        return pile.TryConfirm(strategy.ChooseRetrieval(pile.Cards), toHand ? "confirm.toHand" : "confirm.toDrawPile");
    }
}
