using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Layout;
using Tessivan.Game.Foundation.Layout.Backgrounds;
using Tessivan.Game.Foundation.Layout.Orientation;
using Tessivan.Game.Foundation.Menus;

namespace Tessivan.Content.Widgets;

/// <summary>The canvases that screens are laid out on.</summary>
public static class Canvases
{
    /// <summary>A screen's interface, inside the safe area. It is blurred behind menus.</summary>
    public static SceneObject Screen(string name, params IEnumerable<SceneObject> pieces) =>
        Bare(name, DrawOrder.Screen).Tagged(BlurCameraSwitcher.CanvasTag).WithChildren(SafeArea(pieces));

    // A drifting backdrop is this much larger than the screen, so that its edges never show.
    private const float DriftingCoverage = 1.04f;

    /// <summary>A picture that covers the screen behind everything else.</summary>
    /// <param name="drifts">Makes it a little larger, and lets it wander slowly.</param>
    public static SceneObject Backdrop(Sprite picture, bool drifts = false)
    {
        var resized = new CSharpEventSO("resizeBackdrop");
        var canvas = Bare("Backdrop", DrawOrder.Backdrop)
            .Tagged(BlurCameraSwitcher.CanvasTag)
            .With(new RequestResize { resizeBackground = resized });
        var image = new SceneObject("Picture").Sized(picture.Size.X, picture.Size.Y);
        if (drifts)
        {
            image.With(new BackgroundMover
            {
                canvasScreenRect = canvas.Rect,
                bgScreenRect = image.Rect,
                speed = 3,
                direction = new(1, 0.4f),
            });
        }

        return canvas.WithChildren(image.With(
            new Image { Sprite = picture, RaycastTarget = false },
            new BackgroundResizer
            {
                screenRect = image.Rect,
                canvasScreenRect = canvas.Rect,
                resizeBackground = resized,
                scale = drifts ? DriftingCoverage : 1,
            }));
    }

    /// <summary>Gets the pixels of a backdrop made as <see cref="Backdrop"/> makes it ready ahead of its screen.</summary>
    public static BackdropPreparer Preparing(Sprite picture, bool drifts = false) =>
        new() { Picture = picture, Coverage = drifts ? DriftingCoverage : 1 };

    /// <summary>An empty, scaled canvas that stays sharp behind menus.</summary>
    public static SceneObject Bare(string name, int order) => new SceneObject(name).With(
        new CanvasScaler(),
        new Canvas { SortingOrder = order },
        new ScalerOrientationSwitcher { screenRatio = Assets.Interface.ScreenRatio });

    public static SceneObject SafeArea(params IEnumerable<SceneObject> pieces) =>
        new SceneObject("Safe Area").Stretch().With(new SafeAreaFitter()).WithChildren(pieces);
}
