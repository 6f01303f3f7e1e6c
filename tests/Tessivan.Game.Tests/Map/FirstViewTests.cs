using System.Numerics;
using Tessivan.Content;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Utilities;
using Tessivan.Game.Run.MapMaker.View;
using Tessivan.Game.Run.Progress;
using Tessivan.Playtest.Driving;

namespace Tessivan.Game.Tests.Map;

public sealed class FirstViewTests
{
    // Maps whose chambers leave room for it: opened centred on the way on, some of them lay under the top bar or
    // the hint. On the dense daily maps of seeds 6 and 14 no slide up or down alone clears the top.
    [Theory]
    [InlineData(1920, 1080, 0, 14)]
    [InlineData(1280, 720, 0, 6)]
    [InlineData(1920, 1080, 0, 3)]
    [InlineData(1920, 1080, 1, 2)]
    [InlineData(1280, 720, 1, 2)]
    [InlineData(1024, 768, 0, 3)]
    [InlineData(828, 1792, 0, 2)]
    public void TheMapOpensWithNoChamberUnderWhatCoversItsTop(int width, int height, int adventure, int seed)
    {
        using var game = new GameDriver(width, height, options => options with { Seed = seed });
        game.OpenMap(adventure).RunFor(1);

        Assert.Empty(Hidden(Assets.Run.Record.chambers, bounds => bounds.Center.Y > height / 2f));
    }

    // A window made wider or narrower centred the map on the cursor again, and chambers came back under the top bar.
    [Fact]
    public void AWindowThatChangesShapeKeepsTheTopClear()
    {
        using var game = new GameDriver(1920, 1080, options => options with { Seed = 3 });
        game.OpenMap(adventure: 0).RunFor(1);

        game.Resize(1600, 1000);
        game.RunFor(1);

        Assert.Empty(Hidden(Assets.Run.Record.chambers, bounds => bounds.Center.Y > 500));
    }

    // Centred on a focused chamber, the map left the fork's other way under the panel, and the chambers below a
    // surveyed one too.
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void AFocusedChamberAndItsWaysOnStandClearOfThePanels(int width, int height)
    {
        foreach (var (seed, moves) in new[] { (5, 3), (13, 2), (14, 3), (7, 2) })
        {
            using var game = new GameDriver(width, height, options => options with { Seed = seed });
            game.OpenMap(1, moves).RunFor(1);
            var record = Assets.Run.Record;
            var open = record.chambers.Where(chamber => chamber is { isAvailable: true, isVisited: false }).ToList();
            foreach (var chamber in open.Append(record.GetLatestChamber()))
            {
                ChamberManager.FocusOnChamber(Assets.Map.ChamberFocused, chamber);
                game.RunFor(1);

                List<Chamber> shown = [chamber, .. open, .. chamber.isVisited ? chamber.children : []];
                var hidden = Hidden(shown, _ => true);
                Assert.True(hidden.Count == 0, $"Seed {seed}, {moves} moves, {chamber.chamberID} focused: {string.Join(", ", hidden)} hidden.");
            }
        }
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(828, 1792)]
    public void TheCompassOpensClearOfTheControls(int width, int height)
    {
        // The last is a daily map on which, in its first place, the compass lay under the arrow back.
        foreach (var (adventure, seed, moves) in new[] { (1, 5, 0), (1, 5, 1), (1, 5, 2), (1, 7, 1), (1, 7, 2), (1, 2, 1), (1, 2, 2), (0, 8, 3) })
        {
            using var game = new GameDriver(width, height, options => options with { Seed = seed });
            game.OpenMap(adventure, moves).RunFor(1);

            var compass = ScreenReader.Named("Map/Compass").First();
            var size = compass.Get<SpriteRenderer>().Sprite!.WorldSize;
            var camera = Helpers.Camera;
            var at = compass.Transform.Position;
            var disc = Rect.FromCorners(camera.WorldToScreen(at - (size / 2)), camera.WorldToScreen(at + (size / 2)));
            var under = Drawn(ScreenReader.Named("Map Screen").First()).Where(piece => ScreenReader.BoundsOf(piece).Overlaps(disc));
            Assert.True(!under.Any(), $"Adventure {adventure}, seed {seed}, {moves} moves: under {string.Join(", ", under.Select(piece => piece.Name))}.");
        }
    }

    /// <summary>The chambers, of those given, whose discs lie under a drawn piece of the screen that is chosen.</summary>
    private static List<string> Hidden(IEnumerable<Chamber> chambers, Func<Rect, bool> counts)
    {
        var camera = Helpers.Camera;
        var radius = camera.WorldToScreen(new Vector2(0.75f, 0)).X - camera.WorldToScreen(Vector2.Zero).X;
        var pieces = Drawn(ScreenReader.Named("Map Screen").First()).Select(ScreenReader.BoundsOf).Where(counts).ToList();
        return chambers.Distinct()
            .Select(chamber => ScreenReader.Named($"Chamber {chamber.chamberID}").First())
            .Where(token =>
            {
                var at = camera.WorldToScreen(token.Transform.Position);
                var disc = new Rect(at - new Vector2(radius), new Vector2(2 * radius));
                return pieces.Any(disc.Overlaps);
            })
            .Select(token => token.Name)
            .ToList();
    }

    private static IEnumerable<SceneObject> Drawn(SceneObject root) => !root.IsActiveInScene
        ? []
        : root.Find<Graphic>() is not null ? [root] : root.Children.SelectMany(Drawn);
}
