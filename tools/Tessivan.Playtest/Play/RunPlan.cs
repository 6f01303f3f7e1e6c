using Tessivan.Content;
using Tessivan.Engine.Maths;
using Tessivan.Playtest.Driving;

namespace Tessivan.Playtest.Play;

/// <summary>All that decides a run: the same plan plays the same run again.</summary>
public sealed record RunPlan(RunKind Kind, string Player, long Seed, bool IsInterrupted = false)
{
    private const int DatesInRotation = 36_500;

    public string Replay =>
        $"play --runs 1 --seed {Seed} --kind {Kind} --player {Player}{(IsInterrupted ? " --interrupt" : "")}";

    /// <summary>Rolls of their own for each number, none of which are the game's.</summary>
    public RandomGenerator Dice(int number) => new(~Seed ^ ((long)number << 48));

    /// <summary>A game that has not started yet. Each seed has a date of its own, and so its own daily run.</summary>
    public GameDriver CreateGame() => new(
        configure: options =>
            options with { Seed = Seed, StartDate = options.StartDate.AddDays(Seed % DatesInRotation) },
        isNewcomer: Kind == RunKind.First);

    /// <summary>Leaves a first run its fresh install, and gives any other the least profile to start it.</summary>
    public void PrepareProfile()
    {
        if (Kind == RunKind.First)
        {
            return;
        }

        var career = Assets.Career;
        career.LifetimeScore.Value = 1;
        career.LifetimeScore.Save();
        career.HighestAdventure.Value = Math.Max(Kind.Adventure, 1);
        career.HighestAdventure.Save();
    }
}
