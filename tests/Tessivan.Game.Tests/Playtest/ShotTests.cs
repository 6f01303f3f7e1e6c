using Tessivan.Playtest.Driving;
using Tessivan.Playtest.Shots;

namespace Tessivan.Game.Tests.Playtest;

public sealed class ShotTests
{
    public static TheoryData<string> Names => [.. ShotCatalogue.All.Select(shot => shot.Name)];

    // The driver fails on anything logged as an error, so this walks to every screen and draws it.
    [Theory]
    [MemberData(nameof(Names))]
    public void AShotCanBeStagedAndDrawn(string name)
    {
        using var game = new GameDriver(1024, 768);
        ShotCatalogue.All.Single(shot => shot.Name == name).Stage(game);
        game.Screenshot();
    }
}
