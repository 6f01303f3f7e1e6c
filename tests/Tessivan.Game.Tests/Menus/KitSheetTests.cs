/*
 * Clicks through the developer kit sheet: the toggle must light and then put out four lamps, and
 * the remaining samples must open one link and spend from a purse of their own.
 */
using Tessivan.Content;
using Tessivan.Content.Scenes.Developer;
using Tessivan.Playtest.Driving;

namespace Tessivan.Game.Tests.Menus;

public sealed class KitSheetTests
{
    [Fact]
    public void TheSamplesWorkAndLeaveTheRunAlone()
    {
        using var game = new GameDriver();
        string[] lamps = ["By Count", "By Flag", "By Message", "By Event"];
        game.Open(AnimationTestScene.Name).Click("dev.kit");

        game.Click("kit.toggle");
        game.WaitUntil(() => lamps.All(game.IsVisible));
        game.Click("kit.toggle");
        // Not Any, rather than not All, so the wait lasts until the last lamp is out.
        game.WaitUntil(() => !lamps.Any(game.IsVisible));
        Array.ForEach(["kit.link", "kit.services", "kit.choose", "Services/Confirm"], game.Click);

        Assert.Single(game.Shell.OpenedLinks);
        // The sample purse shows 480 while the run's own gold and deck stay empty.
        Assert.Equal(("480", 0, 0), (game.TextOf("Purse"), Assets.Run.Gold.Value, Assets.Piles.Deck.cards.Count));
    }
}
