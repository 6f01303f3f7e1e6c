/*
 * Plays runs from a seeded plan and fails when the playthrough hands back a failure, with the
 * plan's replay text in the message. The other two tests work one step lower: one checks the scene
 * a first run starts in, the other that the watchdog throws when a started game gets no input.
 */
using Tessivan.Game.Run.SceneMovement;
using Tessivan.Playtest.Driving;
using Tessivan.Playtest.Play;

namespace Tessivan.Game.Tests.Playtest;

// A slice of what the playtest tool's "play" verb does by the thousand.
public sealed class WholeRunTests
{
    [Theory]
    [InlineData("first", "careful")]
    [InlineData("adventure:10", "careful")]
    [InlineData("daily", "careful")]
    [InlineData("custom", "careful")]
    [InlineData("first", "random")]
    [InlineData("adventure:4", "random")]
    [InlineData("daily", "random")]
    [InlineData("custom", "random")]
    [InlineData("first", "monkey")]
    [InlineData("adventure:7", "monkey")]
    [InlineData("custom", "monkey")]
    public void ARunEndsWithoutAStallOrAnError(string kind, string player)
    {
        var plan = new RunPlan(RunKind.Named(kind)!, player, Seed: 1);

        var result = Playthrough.Play(plan);

        Assert.True(result.Failure is null, $"{plan.Replay}: {result.Failure}");
    }

    [Fact]
    public void AFirstRunIsPlayedFromTheTutorialOn()
    {
        var plan = new RunPlan(RunKind.First, "random", Seed: 1);
        using var game = plan.CreateGame();
        plan.PrepareProfile();

        game.Start().WaitForScene(SceneNames.Tutorial);
    }

    [Fact]
    public void AGameThatNobodyPlaysCountsAsStalled()
    {
        using var game = new GameDriver().Start();
        var watchdog = new Watchdog(game);

        // The watchdog is checked after each second of play, up to 300. If it has not thrown by
        // then, the loop ends and the assertion fails, so a broken watchdog cannot hang the test.
        Assert.Throws<TimeoutException>(() =>
        {
            for (var second = 0; second < 300; second++)
            {
                game.RunFor(1);
                watchdog.Check();
            }
        });
    }
}
