using Tessivan.Content.Widgets;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Controls;
using Tessivan.Engine.UI.Events;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Playtest.Driving;
using Tessivan.Playtest.Shots;

namespace Tessivan.Game.Tests.Playtest;

public sealed class ShotTests
{
    public static TheoryData<string> Names => [.. ShotCatalogue.All.Select(shot => shot.Name)];

    // The driver fails on anything logged as an error, so this walks to every screen and draws it. A raised tile is
    // what the pointer can take, so a tile on the screen that neither presses nor drags would promise what it lacks.
    [Theory]
    [MemberData(nameof(Names))]
    public void AShotCanBeStagedAndDrawnAndItsTilesAllTakeThePointer(string name)
    {
        using var game = new GameDriver(1024, 768);
        ShotCatalogue.All.Single(shot => shot.Name == name).Stage(game);
        game.Screenshot();

        var tile = Panels.Tile().Get<Shape>();
        var inert = Host.Scenes.FindAll<Shape>()
            .Where(shape => shape.SceneObject.IsActiveInScene && (shape.Color, shape.Shadow) == (tile.Color, tile.Shadow))
            .Select(shape => shape.SceneObject)
            .Where(piece => !TakesThePointer(piece))
            .Select(piece => piece.Name);
        Assert.Empty(inert);
    }

    // A list that scrolls takes a drag for itself and not for its rows, which must press to look raised.
    private static bool TakesThePointer(SceneObject? piece) =>
        piece is not null && (piece.Find<Pressable>() is not null || piece.Find<IBeginDrag>() is not (null or ScrollView)
            || TakesThePointer(piece.Parent));
}
