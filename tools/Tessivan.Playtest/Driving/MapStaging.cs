using System.Numerics;
using Tessivan.Content;
using Tessivan.Content.Adventures;
using Tessivan.Content.Cards;
using Tessivan.Game.CardManagement;
using Tessivan.Game.Foundation.Utilities;
using Tessivan.Game.Run.MapMaker.View;
using Tessivan.Game.Run.Progress;
using Tessivan.Game.Run.SceneMovement;

namespace Tessivan.Playtest.Driving;

/// <summary>Opens the map without a menu, and points at its chambers.</summary>
public static class MapStaging
{
    public static Chamber FocusedChamber => Assets.Map.ChamberFocused.GetParam<Chamber>();

    /// <param name="adventure">From 1; 0 for the map of a daily run.</param>
    /// <param name="moves">How many chambers on the way to the last boss have been cleared.</param>
    public static GameDriver OpenMap(this GameDriver game, int adventure = 1, int moves = 0)
    {
        Assets.Run.AdventureIndex.Value = Math.Max(adventure, 1);
        (adventure > 0 ? MapSettings.Adventure() : MapSettings.Daily()).OnClick();
        StartingDecks.FirstRun.ForEach(card => Assets.Piles.Deck.AddCard(new Card(card)));
        game.Open(SceneNames.Map).Step();
        if (moves > 0)
        {
            var run = Assets.Run;
            foreach (var chamber in WayTo(run.Record.chambers[^1]).SkipLast(1).Take(moves))
            {
                var fought = chamber.isForcedElite ? run.CompletedElite : run.CompletedNormal;
                run.Record.RecordChamberVisit(chamber, chamber.isBoss ? run.CompletedBoss : fought);
            }

            game.Open(SceneNames.Map).Step();
        }

        return game;
    }

    /// <summary>The chambers from the start to this one.</summary>
    public static List<Chamber> WayTo(Chamber chamber) =>
        chamber.parent is { } parent ? [.. WayTo(parent), chamber] : [chamber];

    /// <summary>Where a chamber is drawn, which may be off the screen or under a panel.</summary>
    public static Vector2 ScreenPointOf(Chamber chamber) =>
        ScreenReader.Named($"Chamber {chamber.chamberID}").First().Transform.Position.WorldToScreenPoint();

    /// <summary>Steps the focus to a chamber that can be entered.</summary>
    public static void FocusChamber(this GameDriver game, Chamber chamber)
    {
        for (var clicks = 0; FocusedChamber != chamber; clicks++)
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThan(clicks, Assets.Run.Record.chambers.Count);

            // Visits recorded here, not played, open chambers without the focus moving, so the arrows may still be hidden.
            if (game.CanClick("Next Chamber"))
            {
                game.Click("Next Chamber");
            }
            else
            {
                ChamberManager.FocusOnChamber(Assets.Map.ChamberFocused, chamber);
            }
        }
    }
}
