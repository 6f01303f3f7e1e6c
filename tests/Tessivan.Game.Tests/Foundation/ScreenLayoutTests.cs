/*
 * Checks the arithmetic and timing of screen layout: card fans, shop grids, shared columns,
 * orientation switches and the drifting background. Tests build objects of known size, let
 * Game.Step run the layout and compare positions and sizes with figures worked out by hand.
 * Orientation tests resize the headless window and step again, since the switch follows the new
 * size. Some results are read before any step, or inside an event, to prove that they are ready by
 * then.
 */
using System.Numerics;
using Tessivan.Engine.Animation;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Platform;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Layout;
using Tessivan.Game.Foundation.Layout.Backgrounds;
using Tessivan.Game.Foundation.Layout.Orientation;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Tests.Foundation;

public sealed class ScreenLayoutTests : GameTest
{
    [Theory]
    [InlineData(0, 0, 0, 0, -0.5f)]
    [InlineData(1, 0, 0, 0, 0)]
    [InlineData(3, 0, -254, -32.8f, 1)]
    [InlineData(10, 9, 758, -347.7f, -4.5f)]
    public void FanOverlapsByDefaultAndSqueezesToItsWidth(int cards, int card, float x, float y, float lean)
    {
        // Cards are 284 wide with a spacing of -30, so neighbours stand 254 apart. Ten cards would
        // need 2570, more than the 1800 allowed, so the step shrinks to (1800 - 284) / 9, about
        // 168.4, and the last card lands at 4.5 steps, or 758. The height follows a circle of
        // radius 1000: at x = -254 it drops by 1000 - 967.2 = 32.8.
        var location = UIUtil.CalcCardLocation(cards, card, 1000, 284, 1800, -30);

        Assert.Equal(x, location.X, 0.1f);
        Assert.Equal(y, location.Y, 0.1f);
        // The lean is the card's distance from the middle index, (cards - 1) / 2 - card. Three
        // cards give 1 for the first, and an empty hand gives -0.5 without failing.
        Assert.Equal(lean, UIUtil.CalcCardRotation(cards, card, 1));
    }

    [Fact]
    public void GridScalesCardsIntoItsColumnsAndLeavesTheirPricesAlone()
    {
        var layout = new CustomGridLayout { columns = 3, sideSpacing = 20, topSpacing = 10 };
        var grid = Game.Add(new SceneObject("Grid").Sized(1000, 0).With(layout).FitHeight().WithChildren(
            Enumerable.Range(0, 7).Select(i => new SceneObject($"{i}").Sized(200, 100).With(new ShopCardScaler())
                .WithChildren(new SceneObject("Price").With(new ShopCardPriceScaler())))));
        Game.Step();

        // Two gaps of 20 leave 960 for three columns, so a card 200 wide grows to 320, a scale of
        // 1.6, and its height to 160. With the top spacing of 10 a row takes 170, and seven cards
        // fill three rows.
        Assert.Equal(3 * 170, grid.Rect.Height);
        // Card 4 is the middle one of the second row: half of 1000 across, and 170 + 80 down.
        Assert.Equal(new Vector2(500, -250), grid.Child("4").Rect.AnchoredPosition);
        Assert.Equal(500, grid.Child("2").Rect.WorldBounds.Max.X, 0.01f);
        // The price undoes the 1.6 of its card, so its world scale remains 1.
        Assert.Equal(1, grid.Child("Price").Rect.WorldScale.X, 0.001f);
        Assert.Equal(170, layout.GetSpacePerRow());
    }

    [Theory]
    [InlineData(0, 225, 675, 0)]
    [InlineData(800, 100, 800, 800)]
    public void ColumnSharesItsHeightAndFixesAChildAtItsMinimum(float minimum, float second, float third, float fixedAt)
    {
        // After the fixed 100, 900 is shared one to three, giving 225 and 675. A minimum of 800
        // exceeds 675, so the last row takes 800 and the middle one gets the remaining 100.
        AutoExpandElement[] elements = [new() { setSize = 100 }, new(), new() { shareOfScreen = 3, minSize = minimum }];
        Game.Add(new SceneObject("Column").Sized(300, 1000).With(new CustomVerticalLayout { controlWidth = true })
            .WithChildren(elements.Select(element => new SceneObject("Row").Pivoted(Anchor.Top).With(element))));
        Game.Step();

        Assert.Equal([new(300, 100), new(300, second), new Vector2(300, third)], elements.Select(row => row.Rect.Size));
        Assert.Equal(-100 - second, elements[2].Rect.AnchoredPosition.Y);
        // The minimum is written back to setSize only when it was applied; otherwise setSize stays
        // 0.
        Assert.Equal(fixedAt, elements[2].setSize);
    }

    [Theory]
    [InlineData(PlatformKind.Desktop, 1280, 720, "PC", 2600, 0.5f, 800)]
    [InlineData(PlatformKind.Desktop, 3840, 1600, "PC", 3840, 0.5f, 800)]
    [InlineData(PlatformKind.Android, 1792, 828, "Landscape", 1792, 0, 800)]
    [InlineData(PlatformKind.IOS, 414, 896, "Portrait", 828, 1, 710)]
    public void InterfaceFollowsTheShapeOfTheScreen(
        PlatformKind platform, int width, int height, string shown, float reference, float match, float panelWidth)
    {
        var display = (HeadlessDisplay)Host.Screen;
        display.Platform = platform;
        // Starts from a shape that no row uses, so the size set later is a real change for every
        // row.
        display.SetWindowSize(900, 1000);
        var (ratio, scaler) = (new FloatSO(), new CanvasScaler());
        SceneObject[] variants = [new("Portrait"), new("Landscape"), new("PC")];
        var panel = new SceneObject("Panel").Docked(Anchor.Left, 10).With(new MaxWidthSetter());
        Add(
            new Canvas(),
            scaler,
            new DimensionChangeListener { screenRatio = ratio },
            new ScalerOrientationSwitcher { screenRatio = ratio },
            new ObjectEnablerOrientationSwitcher
            {
                screenRatio = ratio,
                portraitObjects = [variants[0]],
                landscapeObjects = [variants[1]],
                pcObjects = [variants[2]],
            }).WithChildren(panel);
        Game.Step();

        display.SetWindowSize(width, height);
        Game.Step();

        Assert.Equal(shown, variants.Single(variant => variant.IsActive).Name);
        // Match weighs width against height when scaling: 0 follows the width, 1 the height and
        // 0.5 both equally.
        Assert.Equal((reference, match), (scaler.ReferenceResolution.X, scaler.Match));
        Assert.Equal(panelWidth, panel.Rect.Width, 0.01f);
    }

    [Fact]
    public void LeavingAVeryLargeWindowForOneOfTheSameShapeKeepsTheInterfaceLegible()
    {
        var scaler = new CanvasScaler();
        Host.Screen.SetWindowSize(3840, 2160);
        // No DimensionChangeListener is added and both windows are 16:9, so the switcher has to
        // notice the size itself. Going by shape alone, it would keep the reference of the larger
        // window.
        Add(new Canvas(), scaler, new ScalerOrientationSwitcher { screenRatio = new FloatSO() });
        Game.Step();

        Host.Screen.SetWindowSize(1280, 720);
        Game.Step();

        Assert.Equal(2600, scaler.ReferenceResolution.X);
    }

    [Fact]
    public void MarkersAndClipsAreSwappedWhenTheScreenTurns()
    {
        var ratio = new FloatSO();
        var (tall, wide) = (new SceneObject("Tall").Sized(10, 90).Rotated(90), new SceneObject("Wide").Sized(90, 10));
        var (piece, animator, tallClips) = (new SceneObject("Piece"), new ClipPlayer(), new AnimationController());
        Add(
            new Canvas(),
            new DimensionChangeListener { screenRatio = ratio },
            animator,
            new AnimatorOrientationSwitcher
            {
                screenRatio = ratio,
                animator = animator,
                portraitController = tallClips,
                landscapeController = new(),
            },
            new ParentTransferOrientationSwitcher
            {
                screenRatio = ratio,
                childTransform = piece.Rect,
                portraitParent = tall.At(Anchor.Top, 0, -50).Rect,
                landscapeParent = tall.Rect,
                pcParent = wide.Rect,
            }).WithChildren(tall, wide, piece);
        // Read before any step, so the switchers must have applied the current shape while being
        // added. The landscape parent is tall, so matching wide proves that the PC parent was
        // chosen.
        Assert.Equal(wide.Rect.Size, piece.Rect.Size);
        Assert.NotSame(tallClips, animator.Controller);

        Host.Screen.SetWindowSize(828, 1792);
        Game.Step();

        // World bounds take in the marker's quarter turn and its offset, so the piece must adopt
        // its place and rotation as well as its size.
        Assert.Equal(tall.Rect.WorldBounds, piece.Rect.WorldBounds);
        Assert.Same(tallClips, animator.Controller);
    }

    [Fact]
    public void AFanLaysItsChildrenOnTheArcAtTheirScaledWidth()
    {
        // A width of 142 at scale 2 makes 284, so the 254 step below holds only if the layout
        // counts the scale.
        SceneObject[] cards = [.. Enumerable.Range(0, 3).Select(_ => new SceneObject("Card").Sized(142).Scaled(2))];
        Add(new CardFanLayout()).Sized(1800).WithChildren(cards);
        Game.Step();

        Assert.Equal([(-254, 1), (0, 0), (254, -1)], cards.Select(card => (card.Rect.Position.X, card.Rect.Rotation)));
    }

    [Fact]
    public void AGridInAClampedColumnGetsCellsOfHalfItsWidthAndIsLaidOutAtOnce()
    {
        var resized = new CSharpEventSO();
        var (left, right) = (new SceneObject("Left"), new SceneObject("Right"));
        var column = new SceneObject("Column").With(new TestingLayout());
        // Half the reference size, so the canvas measures 1284 units across and the column is held
        // at 1000.
        Host.Screen.SetWindowSize(642, 400);
        Add(new CanvasScaler { ReferenceResolution = new(1284, 800) }, new Canvas()).WithChildren(column);
        Game.Step();
        Assert.Equal(1000, column.Rect.Width);

        column.WithChildren(new SceneObject("Grid").Sized(1000).Grid(1, 1, 0).WithChildren(left, right).With(
            new ForceLayoutUpdate { updateLayoutGroup = resized },
            new GridLayoutSizeUpdater { updateLayoutGroup = resized }));
        var sizeWhenTold = Vector2.Zero;
        // The size is taken inside the event, because a look after the step would also pass if the
        // cells were laid out too late. Two columns in 1000 give 500 each.
        resized.OnEventRaised += () => sizeWhenTold = right.Rect.Size;
        Game.Step();

        Assert.Equal(new Vector2(500, 70), sizeWhenTold);
    }

    [Fact]
    public void BackgroundDriftsWithoutShowingAnEdgeAndCentresWhenTooSmall()
    {
        var (canvas, background) = (Add().Sized(400, 200).Rect, Add().Sized(100).Rect);
        var resize = new CSharpEventSO();
        Add(
            new BackgroundResizer { screenRect = background, canvasScreenRect = canvas, resizeBackground = resize },
            new BackgroundMover
            {
                bgScreenRect = background,
                canvasScreenRect = canvas,
                speed = 300,
                direction = Vector2.One,
            });

        Game.RunUntil(() => background.LocalPosition.X > 190, seconds: 1);
        // Stops on reaching the far left or on passing 200 to the right. The range check then
        // fails if the background overshot or never turned back.
        Game.RunUntil(() => background.LocalPosition.X < -190 || background.LocalPosition.X > 200, seconds: 2);
        Assert.InRange(background.LocalPosition.X, -200, -190);

        // The resize event is not raised, so the background keeps its size and is now narrower
        // than the canvas. It has no room to drift and must sit in the centre.
        canvas.Width = 900;
        Game.Step();
        Assert.Equal(Vector2.Zero, background.LocalPosition);
    }
}
