/*
 * Detects a stalled run by remembering the situations met so far and the time at which the last
 * new one turned up. Check must be called again and again while the run is driven; it takes a
 * snapshot through Look and throws when nothing new has appeared for too long. An endless battle
 * needs a test of its own, because its rising turn count makes new situations all the time.
 */
using Tessivan.Content;
using Tessivan.Game.Run.SceneMovement;
using Tessivan.Playtest.Driving;

namespace Tessivan.Playtest.Play;

/// <summary>Notices a run that stands still, goes round in circles or fights one battle for ever.</summary>
public sealed class Watchdog(GameDriver game)
{
    private const float PatienceSeconds = 120;
    private const int LongestBattleTurns = 500;

    /// <summary>
    /// Situations compare by value, so one that comes back counts as old and a loop cannot reset
    /// the clock.
    /// </summary>
    private readonly HashSet<Situation> _seen = [];
    /// <summary>
    /// Needs no starting value: the first Check finds an empty set and stores the time before it is
    /// read.
    /// </summary>
    private DateTime _lastProgress;

    /// <exception cref="TimeoutException">The run has stalled.</exception>
    public void Check()
    {
        var now = game.Game.Host.Time.Now;
        var situation = Look();
        if (_seen.Add(situation))
        {
            _lastProgress = now;
        }

        if ((now - _lastProgress).TotalSeconds > PatienceSeconds)
        {
            throw new TimeoutException($"Nothing new for {PatienceSeconds} s. {situation}. {game.Describe()}");
        }

        if (situation.Turn > LongestBattleTurns)
        {
            throw new TimeoutException($"The battle does not end. {situation}. {game.Describe()}");
        }
    }

    private Situation Look() => new(
        game.Scene,
        Assets.Run.Record.latestMove,
        Assets.Battle.CurrentState.Value,
        Assets.Battle.TurnCount.Value,
        Assets.Battle.Energy.Value,
        Assets.Piles.Hand.cards.Count,
        Assets.Piles.Discard.cards.Count,
        Assets.Piles.CardsToPick.Value,
        Assets.Run.Gold.Value,
        Assets.Run.Health.Value,
        game.Scene == SceneNames.Tutorial ? string.Concat(ScreenReader.Texts()) : "");

    private readonly record struct Situation(
        string Scene,
        int Move,
        string? State,
        int Turn,
        int Energy,
        int Hand,
        int Discards,
        int Picks,
        int Gold,
        float Health,
        string Lesson);
}
