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
        ["careful"] = Careful,
        ["random"] = Careless,
        ["monkey"] = (game, plan) => new MonkeyPlayer(game, Careful(game, plan), plan.Dice(2)),
    };

    public static IEnumerable<string> Names => Makers.Keys;

    public static IPlayer For(GameDriver game, RunPlan plan) => Makers[plan.Player](game, plan);

    private static SteadyPlayer Careful(GameDriver game, RunPlan plan) =>
        new(game, plan.Kind, new CarefulStrategy());

    private static SteadyPlayer Careless(GameDriver game, RunPlan plan) =>
        new(game, plan.Kind, new RandomStrategy(plan.Dice(1)));
}
