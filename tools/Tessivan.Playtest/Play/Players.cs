using Tessivan.Engine.Maths;
using Tessivan.Playtest.Driving;
using Tessivan.Playtest.Play.Strategies;
using Tessivan.Playtest.Play.Strategies.Careful;

namespace Tessivan.Playtest.Play;

/// <summary>Someone at the controls.</summary>
public interface IPlayer
{
    /// <summary>Does one short thing that suits whatever is on the screen now, if there is any.</summary>
    void Move();
}

/// <summary>The players that the tool knows by name.</summary>
public static class Players
{
    private static readonly Dictionary<string, Func<GameDriver, RunPlan, IPlayer>> Makers = new()
    {
        ["careful"] = (game, plan) => new SteadyPlayer(game, plan.Kind, new CarefulStrategy()),
        ["random"] = (game, plan) => new SteadyPlayer(game, plan.Kind, new RandomStrategy(DiceFor(plan))),
    };

    public static IEnumerable<string> Names => Makers.Keys;

    public static IPlayer For(GameDriver game, RunPlan plan) => Makers[plan.Player](game, plan);

    // The complement, so that the player's rolls are not the game's.
    private static RandomGenerator DiceFor(RunPlan plan) => new(~plan.Seed);
}
