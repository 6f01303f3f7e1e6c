/*
 * Builds one column of layout samples and returns it for a page of the kit. Build makes four of
 * the samples by putting a layout component on an object and filling it with coloured tiles from
 * Tiles. The fifth comes from Turning, which hands two orientation switchers the parents and the
 * clips to choose between. Swaying makes those clips, one for each orientation. Nothing is stored
 * in the class, so each call to Build yields a separate set of objects.
 */
using Tessivan.Content.Art;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Animation;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Layout;
using Tessivan.Game.Foundation.Layout.Orientation;

namespace Tessivan.Content.Scenes.Developer.Kit;

/// <summary>The kit's layouts and orientation switchers, on plain tiles. Resize the window to see them work.</summary>
internal static class LayoutSamples
{
    public static SceneObject Build()
    {
        // Both components on the Halves grid get this same event, which is what joins them. Give
        // each its own and neither could hear the other.
        var changed = new CSharpEventSO("sampleLayoutChanged");
        return new SceneObject("Layouts").Column(24, Anchor.Top).WithChildren(
            new SceneObject("Fan").Sized(900, 200).With(new CardFanLayout { Angle = 6 })
                .WithChildren(Tiles(5, 110, 150)),
            new SceneObject("Scaled Grid").Sized(900, 130)
                .With(new CustomGridLayout { columns = 3, sideSpacing = 20, topSpacing = 12 })
                .WithChildren(Tiles(6, 100, 20)),
            new SceneObject("Clamped Column").Sized(0, 110)
                .With(new TestingLayout { _maxWidth = 450, Spacing = 10, Fill = true })
                .WithChildren(Tiles(2, 100, 50)),
            new SceneObject("Clamped Width").Sized(0, 150).With(new MaxWidthSetter()).WithChildren(
                new SceneObject("Halves").Stretch().Grid(10, 10, 0)
                    .With(new ForceLayoutUpdate { updateLayoutGroup = changed })
                    .With(new GridLayoutSizeUpdater { updateLayoutGroup = changed })
                    .WithChildren(Tiles(4, 10, 10))),
            Turning());
    }

    /// <summary>
    /// Numbers run from 1, so five tiles come out sky, teal, sky, teal, sky. The sequence is lazy:
    /// going through it twice would build two sets of tiles.
    /// </summary>
    private static IEnumerable<SceneObject> Tiles(int count, float width, float height) =>
        Enumerable.Range(1, count).Select(number =>
            Panels.Cut($"Tile {number}", number % 2 == 0 ? Palette.Teal : Palette.Sky, radius: 10)
                .Sized(width, height));

    // A lantern that rocks on the right of a wide screen, and bobs on the left of a tall one.
    private static SceneObject Turning()
    {
        // The offsets have opposite signs because each is measured from its own side, so both
        // markers stand inside the well.
        var (left, right) = (Marker(Anchor.Left, 120), Marker(Anchor.Right, -120));
        var clips = new ClipPlayer();
        // The player sits on the picture and not on the lantern around it. The parent switcher
        // moves the outer object while the clip moves the inner one, so neither overwrites the
        // other's position.
        var lantern = new SceneObject("Lantern").WithChildren(Icons.Picture("Icons/Lantern", 110).With(clips));
        return Panels.Well("Turning").Sized(900, 170).WithChildren(left, right, lantern).With(
            new ParentTransferOrientationSwitcher
            {
                screenRatio = Assets.Interface.ScreenRatio,
                portraitParent = left.Rect,
                landscapeParent = right.Rect,
                pcParent = right.Rect,
                childTransform = lantern.Rect,
            },
            new AnimatorOrientationSwitcher
            {
                screenRatio = Assets.Interface.ScreenRatio,
                portraitController = Swaying(AnimatedProperty.Y),
                landscapeController = Swaying(AnimatedProperty.Rotation),
                animator = clips,
            });

        static SceneObject Marker(Anchor side, float x) => new SceneObject("Marker").At(side, x);
    }

    /// <summary>
    /// The property stands at 16 after one second and is back at 0 after two, where the clip loops.
    /// The empty track path means the object that holds the player.
    /// </summary>
    private static AnimationController Swaying(AnimatedProperty property) =>
        new(new AnimationClip("Sway", 2, ClipEnd.Loop) { Tracks = [new("", property, new Key(1, 16), new Key(2, 0))] })
        {
            // Must equal the clip's name. No code in this class calls Play, so the default is what
            // names the clip to run.
            DefaultClip = "Sway",
        };
}
