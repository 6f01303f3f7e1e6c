using Tessivan.Game.Run.SceneMovement;
using Tessivan.Playtest.Driving;
using Tessivan.Playtest.Play.Reporting;

namespace Tessivan.Playtest.Play;

/// <summary>One whole run in a game of its own, from the start of the program back to the main menu.</summary>
public static class Playthrough
{
    private const int FramesBetweenMoves = 12;

    public static RunResult Play(RunPlan plan)
    {
        var diary = new RunDiary();
        try
        {
            using var game = plan.CreateGame();
            plan.PrepareProfile();
            PlayToTheEnd(game, plan, diary);
            if (diary.Interruptions.Mismatches is { Count: > 0 } mismatches)
            {
                throw new InvalidOperationException(
                    $"{mismatches.Count} restarts came back otherwise than saved:{Environment.NewLine}"
                    + string.Join(Environment.NewLine, mismatches));
            }

            return new RunResult(plan, diary.Outcome!.Value, diary.Visits, Interruptions: diary.Interruptions);
        }
        catch (Exception failure)
        {
            var outcome = failure is TimeoutException ? RunOutcome.Stalled : RunOutcome.Error;
            return new RunResult(plan, outcome, diary.Visits, failure, diary.Interruptions);
        }
    }

    /// <summary>Starts a game and plays it as planned.</summary>
    /// <exception cref="TimeoutException">The run has stalled.</exception>
    public static void PlayToTheEnd(GameDriver game, RunPlan plan, RunDiary diary)
    {
        var interrupter = plan.IsInterrupted ? new Interrupter(game, plan.Dice(3), diary.Interruptions) : null;
        var (player, watchdog) = (Players.For(game.Start(), plan), new Watchdog(game));
        while (diary.Outcome is null || game.Scene != SceneNames.MainMenu)
        {
            if (interrupter is null)
            {
                Move();
            }
            else if (interrupter.Interrupts(Move))
            {
                // What the player had in mind is of a game that is gone, and some of the way must be gone again.
                diary.ObserveRestart();
                (player, watchdog) = (Players.For(game, plan), new Watchdog(game));
            }

            diary.Observe(game.Scene);
            watchdog.Check();
        }

        if (CurrentScene.Exists)
        {
            throw new InvalidOperationException("The run is over, yet it can still be resumed.");
        }

        void Move()
        {
            player.Move();
            game.Step(FramesBetweenMoves);
        }
    }
}
