using Tessivan.Content;
using Tessivan.Playtest.Driving;
using Tessivan.Playtest.Play.Strategies;

namespace Tessivan.Playtest.Play.Screens;

/// <summary>Turns the chamber panel to the chosen chamber, and goes in.</summary>
internal sealed class MapScreen(GameDriver game, IStrategy strategy)
{
    private static readonly string[] Fights = ["map.fight", "map.fightElite", "map.fightBoss", "map.fightGuardian"];

    private Route? _route;

    public bool TryMove()
    {
        var chambers = Assets.Run.Record.chambers;
        var open = chambers.FindAll(chamber => chamber.isAvailable);
        if (open.Count == 0)
        {
            return false;
        }

        // Getting there takes several moves, so the choice is kept until its chamber has been entered.
        if (_route is null || !open.Contains(_route.Chamber))
        {
            _route = strategy.ChooseRoute(open);
        }

        if (Assets.Map.ChamberFocused.param != _route.Chamber)
        {
            return game.TryClick("Next Chamber");
        }

        return _route.ToShop
            ? game.TryClick("map.enterShop") || game.TryClick("map.trader")
            : Array.Exists(Fights, button => game.TryClick(button));
    }
}
