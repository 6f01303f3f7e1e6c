/*
 * Handles one reward panel per call, taking the first whose flag is set: the end of the run, then
 * power-ups, cards and gold. The order matters when several flags are set at once. With none set
 * it returns false, which lets the caller go on to other moves.
 */
using Tessivan.Content;
using Tessivan.Game.Run.PowerUps;
using Tessivan.Playtest.Driving;
using Tessivan.Playtest.Play.Strategies;

namespace Tessivan.Playtest.Play.Screens;

/// <summary>Goes through the panels that follow a battle.</summary>
internal sealed class RewardScreen(GameDriver game, IStrategy strategy)
{
    public bool TryMove()
    {
        var panels = Assets.Rewards;
        return panels.FinalWinPanel.Value || panels.LosePanel.Value ? game.TryClick("claimAndLeave")
            : panels.PowerUpPanel.Value ? TryTakePowerUp()
            : panels.CardPanel.Value ? TryTakeCard()
            : panels.WinPanel.Value && game.TryClick("claimGold");
    }

    private bool TryTakeCard()
    {
        // Without a skip button to click, the panel is not ready for a choice.
        if (!game.CanClick("skipCard"))
        {
            return false;
        }

        var shelf = new ShownCards(game, "Reward");
        return shelf.Cards.Count > 0 && strategy.ChooseReward(shelf.Cards) is { } card
            ? shelf.TryConfirm(card, "confirm.take")
            : game.TryClick("skipCard");
    }

    private bool TryTakePowerUp()
    {
        var tiles = ScreenReader.Named("Power-ups/Power-up").ToList();
        // Kept in step with the tiles, so the index of the chosen power-up finds its tile.
        var offered = tiles.ConvertAll(tile => tile.Get<PowerUpManager>().PowerUp!);
        return offered.Count > 0 && strategy.ChoosePowerUp(offered) is { } powerUp
            ? game.TryClick(tiles[offered.IndexOf(powerUp)])
            : game.TryClick("skipPowerUp");
    }
}
