using System.Numerics;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Utilities;
using Tessivan.Playtest.Driving;

namespace Tessivan.Game.Tests.Map;

public sealed class FirstViewTests
{
    // Maps whose chambers leave room for it: opened centred on the way on, some of them lay under the top bar or
    // the hint.
    [Theory]
    [InlineData(1920, 1080, 0, 3)]
    [InlineData(1920, 1080, 1, 2)]
    [InlineData(1280, 720, 1, 2)]
    [InlineData(1024, 768, 0, 3)]
    [InlineData(828, 1792, 0, 2)]
    public void TheMapOpensWithNoChamberUnderWhatCoversItsTop(int width, int height, int adventure, int seed)
    {
        using var game = new GameDriver(width, height, options => options with { Seed = seed });
        game.OpenMap(adventure).RunFor(1);

        var camera = Helpers.Camera;
        var radius = camera.WorldToScreen(new Vector2(0.75f, 0)).X - camera.WorldToScreen(Vector2.Zero).X;
        var tops = Drawn(ScreenReader.Named("Map Screen").First()).Select(ScreenReader.BoundsOf)
            .Where(bounds => bounds.Center.Y > height / 2f).ToList();
        var hidden = ScreenReader.Named("Map/Chambers").First().Children
            .Select(token => camera.WorldToScreen(token.Transform.Position))
            .Select(at => new Rect(at - new Vector2(radius), new Vector2(2 * radius)))
            .Where(disc => tops.Any(disc.Overlaps))
            .ToList();
        Assert.Empty(hidden);
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(828, 1792)]
    public void TheCompassOpensClearOfTheControls(int width, int height)
    {
        foreach (var (seed, moves) in new[] { (5, 0), (5, 1), (5, 2), (7, 1), (7, 2), (2, 1), (2, 2) })
        {
            using var game = new GameDriver(width, height, options => options with { Seed = seed });
            game.OpenMap(1, moves).RunFor(1);

            var compass = ScreenReader.Named("Map/Compass").First();
            var size = compass.Get<SpriteRenderer>().Sprite!.WorldSize;
            var camera = Helpers.Camera;
            var at = compass.Transform.Position;
            var disc = Rect.FromCorners(camera.WorldToScreen(at - (size / 2)), camera.WorldToScreen(at + (size / 2)));
            var under = Drawn(ScreenReader.Named("Map Screen").First()).Where(piece => ScreenReader.BoundsOf(piece).Overlaps(disc));
            Assert.True(!under.Any(), $"Seed {seed}, {moves} moves: under {string.Join(", ", under.Select(piece => piece.Name))}.");
        }
    }

    private static IEnumerable<SceneObject> Drawn(SceneObject root) => !root.IsActiveInScene
        ? []
        : root.Find<Graphic>() is not null ? [root] : root.Children.SelectMany(Drawn);
}
