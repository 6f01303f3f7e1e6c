/*
 * Builds the map's world side as three objects: the map with its contours, compass and chambers,
 * the cursor, and the gestures. They are joined by the signals and values in Assets.Map rather
 * than by calls: the gestures and the mover hold the same drag and pinch signals, and the compass
 * and the first focus wait for the ready signal. The mover also holds the cursor's transform, and
 * the cursor the map's.
 */
using System.Numerics;
using Tessivan.Content.Art;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Run.MapMaker.Contours;
using Tessivan.Game.Run.MapMaker.View;
using Tessivan.Game.Run.MapPanning;

namespace Tessivan.Content.Scenes.Map;

/// <summary>The map in the world: contours, chambers, the cursor, and the gestures that move them.</summary>
public static class MapSheet
{
    /// <summary>
    /// Lies below both zooms the map opens with, 7.4 and 11.5, which leaves the player room to go
    /// closer on either shape of screen.
    /// </summary>
    private const float ClosestZoom = 4;

    public static SceneObject[] Build()
    {
        var shared = Assets.Map;
        var map = new SceneObject("Map");
        // The cursor stands beside the map, not under it, so its place on the sheet is its
        // position less the map's: a cursor at (0, 0) over a map at (-3, 2) marks (3, -2). The
        // view framing relies on this.
        var cursor = Cursor(map);
        var mover = new MapMover
        {
            _onDrag = shared.Dragged,
            _onPinch = shared.Pinched,
            minMaxZoom = new Vector2(ClosestZoom, 0),
            zoomSpeed = 0.015f,
            cursor = cursor.Transform,
            pointerPosition = shared.PointerPosition,
            zoomToValueSO = shared.Zoom,
            instantMove = shared.InstantMove,
            mapSize = shared.Size,
        };
        // The compass has to stay a child of the mover's object under its present name, since the
        // view framing looks it up there.
        map.With(mover, new MapFraming(mover)).WithChildren(Contours(), Compass(), Chambers());
        return [map, cursor, Gestures()];
    }

    private static SceneObject Contours()
    {
        var shared = Assets.Map;
        // One collider serves both as the component and as the resizer's target; it starts at the
        // size the map has now.
        var tapArea = new BoxCollider { Size = shared.Size.Value.AsVector2() };
        return new SceneObject("Contours").With(
            new SpriteRenderer { SortingOrder = -10 },
            tapArea,
            new BoxColliderResizer { mapSize = shared.Size, boxCollider = tapArea },
            new MapFocuser { chamberDefocusedEvent = shared.ChamberDefocused },
            new ContourMap
            {
                mapSize = shared.Size,
                onChambersPlacedEvent = Assets.Run.ChambersPlaced,
                onMapReadyEvent = shared.Ready,
                pixelsPerUnit = 44,
                scale = 420,
                octaves = 3,
                persistance = 0.38f,
                contourInterval = 16,
                thickness = 0.0036f,
                thicknessNumber = 2,
                thicknessIncrease = 0.27f,
                bgColor = Palette.Paper,
                contourColor = Color.Lerp(Palette.Paper, Palette.Wood, 0.2f),

                // The lowest ground lies under water.
                terrains = [Lake(0.19f, depth: 0.42f), Lake(0.183f, depth: 0.2f), Lake(0.11f, depth: 0.3f)],
            });
    }

    /// <summary>
    /// Depth is the share of teal in the paper: 0.42 goes 42 hundredths of the way from paper to
    /// teal.
    /// </summary>
    private static Terrain Lake(float height, float depth) =>
        new(height, Color.Lerp(Palette.Paper, Palette.Teal, depth));

    // It stands in the margin to the left of the way in, on the side of the sheet's middle: always below, it came
    // under the arrows at the foot of the screen whenever the way in lay low.
    private static SceneObject Compass()
    {
        var compass = new SceneObject("Compass");
        return compass.With(
            new SpriteRenderer { Sprite = Pictures.Get("Chambers/Compass"), SortingOrder = -9 },
            new GameEventListener
            {
                Event = Assets.Map.Ready,
                Response = () =>
                {
                    // The first chamber of the record counts as the way in, so the record must
                    // hold at least one when the signal comes.
                    var wayIn = Assets.Run.Record.chambers[0].position;
                    // A way in at (-10, 5) puts the compass at (-13.6, 2.8), and one at (-10, -5)
                    // at (-13.6, -2.8). The view framing works out its other spots from this one,
                    // so it must be set before that runs.
                    compass.Transform.LocalPosition = wayIn - new Vector2(3.6f, wayIn.Y > 0 ? 2.2f : -2.2f);
                },
            });
    }

    private static SceneObject Chambers() => new SceneObject("Chambers").With(
        new ChamberInitializer { progressTrackerSo = Assets.Run.Record, chamberTemplate = ChamberToken.Build },
        new FocusOnNextAvailableChamber
        {
            chamberFocusEvent = Assets.Map.ChamberFocused,
            onMapReadyEvent = Assets.Map.Ready,
            progressTracker = Assets.Run.Record,
            instantMove = Assets.Map.InstantMove,
        });

    /// <summary>
    /// Only the brackets are scaled, so the object that the movers hold keeps its own scale.
    /// </summary>
    private static SceneObject Cursor(SceneObject map) => new SceneObject("Map Cursor")
        .With(new PointerMover
        {
            chamberFocusEvent = Assets.Map.ChamberFocused,
            mapTransform = map.Transform,
            pointerPosition = Assets.Map.PointerPosition,
            zoomToValueSO = Assets.Map.Zoom,
        })
        .WithChildren(new SceneObject("Brackets").Scaled(2.15f).With(
            new SpriteRenderer { Sprite = Pictures.Get("Icons/Focus"), Color = Palette.Teal, SortingOrder = 6 }));

    private static SceneObject Gestures()
    {
        var shared = Assets.Map;
        // Pinch, wheel drag and wheel zoom share one signal, so its listeners, such as the view
        // framing that then leaves the map to the player, treat them alike.
        return new SceneObject("Gestures").With(
            new DragDetection { _onDrag = shared.Dragged, _onPress = shared.Pressed },
            new PinchDetection { _onPinch = shared.Pinched },
            new ScrollWheelDrag { _onPinch = shared.Pinched },
            new ScrollZoom { _onPinch = shared.Pinched, pixelsPerNotch = 35 },
            new ChamberPresser { _onPress = shared.Pressed },
            new EventSoundEffect { myEvent = shared.ChamberFocused, soundEffect = Assets.Sounds.MapStep });
    }
}
