/*
 * Holds the playtest tool's interruptions to account, both that a sound resume passes and that a
 * spoilt save is noticed. PlayUntil drives a planned run to a chosen moment and returns an
 * Interrupter with the tally it reports to. Interrupt then ends and resumes the game in the given
 * way and returns the differences as text. The tests for spoilt saves pass a callback that changes
 * the disk before the resume, and expect that change to be reported.
 */
using System.Numerics;
using Tessivan.Content;
using Tessivan.Engine.Hosting;
using Tessivan.Game.Battle.Enemies;
using Tessivan.Game.Battle.Setup;
using Tessivan.Game.Run.SceneMovement;
using Tessivan.Playtest.Driving;
using Tessivan.Playtest.Play;
using Tessivan.Playtest.Play.Reporting;

namespace Tessivan.Game.Tests.Playtest;

// The playtest tool's check of a resume, at the moments where a resume has gone wrong before: a run is played until
// the moment comes, brought down, resumed, held against what its last commit saved, and played on for a while.
public sealed class ResumeCheckTests
{
    /// <summary>
    /// Bounds the search for a moment, so that a run which never reaches it fails instead of
    /// playing on without end.
    /// </summary>
    private const int MostMoves = 3000;
    private const int MovesAfterTheResume = 400;
    private const int FramesBetweenMoves = 12;

    /// <summary>
    /// Each entry tests the name that Interrupter.Moment gives the present state. Some ask for
    /// more, so that there is progress to lose: a turn from the second on, a shop after at least
    /// one chamber choice, starting cards with one already in the deck.
    /// </summary>
    private static readonly Dictionary<string, Func<string, bool>> Moments = new()
    {
        ["map"] = now => now == "map",
        ["a later turn"] = now => now == "battle: player's turn" && Assets.Battle.TurnCount.Value >= 2,
        ["card under way"] = now => now == "battle: card under way",
        ["chamber cleared"] = now => now == "reward: chamber cleared",
        ["choose a card"] = now => now == "reward: choose a card",
        ["choose a power-up"] = now => now == "reward: choose a power-up",
        ["shop"] = now => now == "shop" && Assets.Run.Record.chamberChoices.Count > 0,
        ["starting cards"] = now => now == "starting cards" && Assets.Piles.Deck.cards.Count > 0,
    };

    [Theory]
    [InlineData("adventure:1", 1, "map", Way.Crash)]
    [InlineData("adventure:1", 1, "card under way", Way.Quit)]
    [InlineData("adventure:1", 1, "card under way", Way.Crash)]
    [InlineData("adventure:1", 1, "a later turn", Way.FocusLostThenCrash)]
    [InlineData("adventure:1", 1, "chamber cleared", Way.Quit)]
    [InlineData("adventure:1", 1, "choose a card", Way.Crash)]
    [InlineData("adventure:10", 1, "choose a power-up", Way.FocusLostThenCrash)]
    [InlineData("adventure:1", 1, "shop", Way.Quit)]
    [InlineData("daily", 1, "map", Way.FocusLostThenCrash)]
    [InlineData("custom", 1, "starting cards", Way.Crash)]
    [InlineData("custom", 1, "map", Way.Quit)]
    [InlineData("custom", 1, "map", Way.Crash)]
    public void AResumedRunIsTheRunThatWasSavedAndGoesOnAsItWould(string kind, int seed, string moment, Way way)
    {
        var plan = new RunPlan(RunKind.Named(kind)!, "careful", seed);
        using var game = plan.CreateGame();
        var (interrupter, tally) = PlayUntil(game, plan, Moments[moment]);

        var differences = interrupter.Interrupt(way);

        Assert.True(differences.Count == 0, string.Join(Environment.NewLine, differences));
        var (resumedIn, resumed) = (game.Scene, Players.For(game, plan));
        // Play goes on until the scene changes or the moves run out, whichever is first. Leaving
        // the scene shows that the resumed run was not stuck in it.
        for (var moves = 0; moves < MovesAfterTheResume && game.Scene == resumedIn; moves++)
        {
            resumed.Move();
            game.Step(FramesBetweenMoves);
        }

        // The interrupter was given this tally, so what it finds wrong after the resume counts
        // here too, beyond the differences returned at once.
        Assert.True(tally.Mismatches.Count == 0, string.Join(Environment.NewLine, tally.Mismatches));
    }

    // The play verb's interrupted runs in small: every kind of moment, each interrupted at least once.
    [Theory]
    [InlineData("first", "careful")]
    [InlineData("daily", "random")]
    [InlineData("custom", "careful")]
    public void AnInterruptedRunComesBackExactlyEveryTime(string kind, string player)
    {
        var plan = new RunPlan(RunKind.Named(kind)!, player, Seed: 1, IsInterrupted: true);

        var result = Playthrough.Play(plan);

        Assert.True(result.Failure is null, $"{plan.Replay}: {result.Failure}");
        // Names at least eight kinds of moment, so a run that was hardly interrupted cannot pass;
        // on failure the kinds that did occur are listed.
        Assert.True(result.Interruptions!.ByMoment.Count >= 8, string.Join(", ", result.Interruptions.ByMoment.Keys));
    }

    [Fact]
    public void WhatTheDiskLostMeanwhileIsFound()
    {
        var plan = new RunPlan(RunKind.Named("adventure:1")!, "careful", Seed: 1);
        using var game = plan.CreateGame();
        var (interrupter, _) = PlayUntil(game, plan, Moments["map"]);
        var gold = Assets.Run.Gold.Value;

        // The callback runs after the state to compare with has been taken and before the game
        // comes back. With 50 gold the one line reported would be: gold: "51" where the save held
        // "50".
        var differences = interrupter.Interrupt(Way.Quit, meanwhile: () =>
        {
            Assets.Run.Gold.Value = gold + 1;
            Assets.Run.Gold.Save();
            Host.Saves.Commit();
        });

        Assert.Equal([$"gold: \"{gold + 1}\" where the save held \"{gold}\""], differences);
    }

    // What a player would see of a save made otherwise: a chamber of the map moved, a monster's growth a turn nearer,
    // a card nearer to wearing out.
    [Theory]
    [InlineData("map", "map chambers")]
    [InlineData("a later turn", "monster ")]
    [InlineData("a later turn", "piles")]
    public void ADifferenceInTheMapTheMonstersOrTheCardsIsFound(string moment, string part)
    {
        var plan = new RunPlan(RunKind.Named("adventure:1")!, "careful", Seed: 1);
        using var game = plan.CreateGame();
        var (interrupter, _) = PlayUntil(game, plan, Moments[moment]);
        // The key of the monster's saved status, built while the battle is still up. On the map
        // there is no enemy and the name is null, which joins as nothing; that case does not use
        // the key.
        var monster = Host.Scenes.FindAll<Enemy>().FirstOrDefault()?.SceneObject.Name + "_entityStatus";

        var differences = interrupter.Interrupt(Way.Quit, meanwhile: () =>
        {
            if (part == "map chambers")
            {
                Assets.Run.Record.chambers[^1].position += new Vector2(40, 0);
                Assets.Run.Record.Save();
            }
            else if (part == "piles")
            {
                // The test inside First also loads each pile from its save, so the change below is
                // made to what was saved. The hand is looked at just when the draw pile turns out
                // empty.
                var pile = new[] { Assets.Piles.Draw, Assets.Piles.Hand }.First(pile =>
                {
                    pile.Load();
                    return pile.cards.Count > 0;
                });
                pile.cards[0].Counter++;
                pile.Save();
            }
            else
            {
                var status = Host.Saves.Load<EntityStatus>(monster);
                // Only growth differs from the stored status, so the report must come from
                // comparing that one number.
                Host.Saves.Save(monster, status with { growth = status.growth + 1 });
            }

            Host.Saves.Commit();
        });

        // The part is matched as the start of a line, because the rest carries names and values
        // that depend on the run.
        Assert.Contains(differences, difference => difference.StartsWith(part, StringComparison.Ordinal));
    }

    // A player told that a save was damaged, or that the run could not be read, has lost what was saved.
    [Fact]
    public void AWarningThatASaveCannotBeReadFailsTheRun()
    {
        var plan = new RunPlan(RunKind.Named("adventure:1")!, "careful", Seed: 1);
        using var game = plan.CreateGame();
        var (interrupter, tally) = PlayUntil(game, plan, Moments["map"]);
        // A file of zeros is no readable save, so the next start has to warn about it even though
        // the run itself can still be resumed.
        File.WriteAllBytes(Host.Saves.PathOf("spare.db"), new byte[4096]);

        var differences = interrupter.Interrupt(Way.Crash);

        Assert.Contains("the saves warned: Restored", differences);
        Assert.Contains(tally.Mismatches, mismatch => mismatch.Contains("the saves warned: Restored"));
        // A number stored where the current scene belongs leaves nothing to resume from. That is
        // thrown as an exception instead of being listed as a difference.
        var unreadable = Assert.Throws<InvalidOperationException>(() => interrupter.Interrupt(Way.Quit, meanwhile: () =>
        {
            Host.Saves.Save(CurrentScene.Key, 5);
            Host.Saves.Commit();
        }));
        Assert.Contains("could not be resumed", unreadable.Message);
    }

    /// <summary>
    /// The profile is prepared before the game starts, and the moment is tested before each move,
    /// so a run already there makes none. The interrupter does not strike at random here: the
    /// caller decides when, and the game is left standing at the moment found.
    /// </summary>
    private static (Interrupter, InterruptionTally) PlayUntil(GameDriver game, RunPlan plan, Func<string, bool> moment)
    {
        plan.PrepareProfile();
        var tally = new InterruptionTally();
        var interrupter = new Interrupter(game, plan.Dice(3), tally, atRandom: false);
        var player = Players.For(game.Start(), plan);
        for (var moves = 0; !moment(Interrupter.Moment(game)); moves++)
        {
            Assert.True(moves < MostMoves, "The run never came to the moment.");
            player.Move();
            game.Step(FramesBetweenMoves);
        }

        return (interrupter, tally);
    }
}
