/*
 * Drives the map with simulated pointer, wheel and touch input, and compares where things stand on
 * the screen before and after. The first chamber serves as the landmark: Start gives its current
 * screen point and Zoom the camera's current size, both computed anew on each read. A test
 * therefore has to store them before a gesture in order to compare.
 */
using System.Numerics;
using Tessivan.Content;
using Tessivan.Engine.Input;
using Tessivan.Engine.Input.Devices;
using Tessivan.Game.Foundation.Utilities;
using Tessivan.Playtest.Driving;

namespace Tessivan.Game.Tests.Map;

public sealed class MapPanningTests : IDisposable
{
    private static readonly Vector2 Middle = new(640, 400);

    private readonly GameDriver _game = new GameDriver(1280, 720).OpenMap(adventure: 10);

    private static Vector2 Start => MapStaging.ScreenPointOf(Assets.Run.Record.chambers[0]);

    private static float Zoom => Helpers.Camera.OrthographicSize;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ADragCarriesTheMapAndItsCursorAsFarAsTheEdge()
    {
        var before = Start;
        var hint = _game.Find("Explainer");

        _game.Input.Drag(Middle, Middle - new Vector2(100, 0));
        AssertNear(before - new Vector2(100, 0), Start);
        Assert.False(hint.IsActiveInScene, "The hint to drag the map outlives the drag, over the chambers.");

        for (var i = 0; i < 6; i++)
        {
            // Each drag pulls the map 900 pixels left and 250 down, together far more than it can
            // travel, so it has to stop at its edge.
            _game.Input.Drag(new Vector2(1100, 500), new Vector2(200, 250));
        }

        // Half the size added to the centre gives the top right corner of the map, which must come
        // to rest in the same corner of the 1280 by 720 screen.
        var corner = _game.Find("Map").Transform.Position + (Assets.Map.Size.Value.AsVector2() / 2);
        AssertNear(new Vector2(1280, 720), corner.WorldToScreenPoint());
        AssertNear(Start, ScreenReader.Named("Map Cursor").Single().Transform.Position.WorldToScreenPoint());
    }

    [Theory]
    [InlineData("wheel")]
    [InlineData("middle button")]
    [InlineData("pinch")]
    public void ZoomingInKeepsThePointUnderTheGesture(string gesture)
    {
        var (at, zoom, input) = (Start, Zoom, _game.Input);
        // The pointer rests on the first chamber, so that chamber should keep its screen point
        // while the rest of the map grows around it.
        input.MoveTo(at);
        switch (gesture)
        {
            case "wheel":
                input.Wheel(1);
                break;
            case "middle button":
                input.Drag(at, at - new Vector2(0, 60), button: MouseButton.Middle);
                break;
            default:
                // The fingers spread from 40 to 100 pixels apart around an unchanged centre.
                input.Touch(at - new Vector2(20, 0));
                input.Touch(at + new Vector2(20, 0), finger: 1);
                input.Send(
                    new TouchChanged(0, at - new Vector2(50, 0), true),
                    new TouchChanged(1, at + new Vector2(50, 0), true));
                break;
        }

        _game.Step(3);

        // The orthographic size is half the height of the view, so zooming in makes it smaller and
        // the difference positive.
        Assert.InRange(zoom - Zoom, 0.4f, 1);
        Assert.InRange(Vector2.Distance(at, Start), 0, 3);
    }

    [Fact]
    public void TheZoomStopsCloseUpAndWhereTheMapFillsTheView()
    {
        _game.Input.MoveTo(Middle);

        _game.Input.Wheel(100);
        _game.Step(2);
        Assert.Equal(4, Zoom);

        _game.Input.Wheel(-100);
        _game.Step(2);
        // Twice the size times the aspect is the width of the view, which at the far limit equals
        // the width of the map.
        Assert.Equal(Assets.Map.Size.Value.X, 2 * Zoom * Helpers.Camera.Aspect, 0.01f);
    }

    [Fact]
    public void GesturesOverThePanelLeaveTheMapAlone()
    {
        var (before, zoom) = (Start, Zoom);
        var title = ScreenReader.BoundsOf(_game.Find("Chamber Panel/Title")).Center;

        // Both gestures start over the panel, where the map would move or zoom if the panel let
        // them through.
        _game.Input.Drag(title, title + new Vector2(60, 0));
        _game.Input.Wheel(1);

        Assert.Equal((before, zoom), (Start, Zoom));
        Assert.True(_game.IsVisible("Chamber Panel"));
    }

    [Fact]
    public void TheFocusedChamberStaysInSightWhenTheScreenTurns()
    {
        _game.Resize(828, 1792);
        _game.RunFor(1);

        // Half of the new width of 828 is 414, so the chamber is centred across the turned screen.
        Assert.Equal(414, Start.X, 1f);
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1, $"Expected {expected}, found {actual}.");
}
