/*
 * Brings a run to its menu, or to the panels that follow a win or a loss. The driver opens the
 * chamber and decides the battle; Through then clicks on from there and lets the panel settle. The
 * loading shot uses none of this and stops 0.42 seconds after the start.
 */
using Tessivan.Content;
using Tessivan.Playtest.Driving;

namespace Tessivan.Playtest.Shots.Catalogue;

/// <summary>The loading screen, the run menu and the panels after a battle.</summary>
public sealed class RunFlowShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("run-loading", game => game.Start().RunFor(0.42f)),
        new("run-menu", game => Through(game.OpenChamber(), "Top Bar/Menu")),
        new("run-abandon", game => Through(game.OpenChamber(), "Top Bar/Menu", "Exits/abandonRun")),
        new("run-win", game => Through(game.OpenChamber(enemyLevel: 1).WinBattle())),
        new("run-card-reward", game => Through(game.OpenChamber().WinBattle(), "claimGold")),
        new("run-power-ups", game => Through(WithNotedPowerUps(game), "skipCard")),
        new("run-final-win", game => Through(game.OpenChamber(enemyLevel: 2, isLast: true).WinBattle())),
        new("run-lose", game => Through(game.OpenChamber().LoseBattle())),
    ];

    // The three with the longest keyword notes, so the offer is seen at its tallest.
    private static GameDriver WithNotedPowerUps(GameDriver game)
    {
        Through(game.OpenChamber(enemyLevel: 1).WinBattle(), "claimGold");
        // Replaces the offer after the win and before skipCard is clicked, so the next panel shows
        // these three. Single throws if a name is missing or found twice, so a renamed power-up
        // fails here instead of shortening the offer.
        Assets.Rewards.Pending.KeepPowerUps(
            new[] { "BurrBracelet", "MossPoultice", "HardHat" }.Select(name =>
                Assets.PowerUps.Database.allItems.Single(powerUp => powerUp.Name == name)));
        return game;
    }

    /// <summary>
    /// Without clicks it only waits, which is enough for the win and lose panels.
    /// </summary>
    private static void Through(GameDriver game, params string[] clicks)
    {
        Array.ForEach(clicks, game.Click);
        game.RunFor(1.5f);
    }
}
