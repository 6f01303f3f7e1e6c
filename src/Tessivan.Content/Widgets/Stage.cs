/*
 * Assembles the objects that a scene starts with. Standard makes the main camera and hands it to
 * Blur, which hangs a second camera below it and returns the canvas that shows the blurred
 * picture; Overlay holds the notifications and the tooltip. The blur parts share no direct calls
 * here but are wired to the same flags in Assets.Interface, which ForgetBlur clears when the blur
 * canvas is enabled.
 */
using System.Numerics;
using Tessivan.Content.Art;
using Tessivan.Content.Sounds;
using Tessivan.Content.Widgets.Behaviours;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Diagnostics;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Gamepad;
using Tessivan.Game.Foundation.Layout.Orientation;
using Tessivan.Game.Foundation.Menus;

namespace Tessivan.Content.Widgets;

/// <summary>What every scene stands on: sound, log, cursor, camera, blur, notifications and the tooltip.</summary>
public static class Stage
{
    /// <summary>The first objects of a scene.</summary>
    public static SceneObject[] Standard()
    {
        // Made ahead of the list because two entries need it. The entries are evaluated in order,
        // so the camera already belongs to its scene object when Blur reads camera.SceneObject;
        // Blur has to stay below that entry.
        var camera = new Camera { Background = Palette.Night };
        return
        [
            AudioObjects.Effects(),
            AudioObjects.MusicPlayer(),
            new SceneObject("Log").With(
                new EnableLogging(),
                new LogSaver { systemLog = Assets.Interface.SystemLog },
                new LoggerApplicationPause()),
            new SceneObject("Cursor").With(new CursorController
            {
                defaultCursor = Pictures.Get("Icons/Cursor"),
                clickCursor = Pictures.Get("Icons/CursorPressed"),
                hotSpot = new Vector2(14, 8),
            }),
            new SceneObject("Main Camera").With(camera),
            new SceneObject("First Focus").With(new FirstFocusOnKeys()),
            Overlay(),
            Blur(camera),
        ];
    }

    private static SceneObject Overlay()
    {
        // Kept in a local because the tooltip needs the Canvas component of the very object it is
        // placed in. Notifications go inside the safe area, while tooltips may use the whole
        // canvas.
        var canvas = Canvases.Bare("Overlay", DrawOrder.Overlay);
        return canvas
            .With(new DimensionChangeListener { screenRatio = Assets.Interface.ScreenRatio })
            .WithChildren(Canvases.SafeArea(Notifications.Panel()), Tooltips.Panel(canvas.Get<Canvas>()));
    }

    /// <summary>
    /// Besides returning the blur canvas, this adds a child to the main camera's object, so it
    /// should run once per camera.
    /// </summary>
    private static SceneObject Blur(Camera mainCamera)
    {
        var shared = Assets.Interface;
        // The image and the blurrer hold the same material instance, which is what links the
        // second camera's work to the picture shown. The image starts disabled and takes no
        // raycasts, so it can't swallow presses.
        var image = new BlurImage { Material = new BlurMaterial(), Enabled = false, RaycastTarget = false };
        // Not the main camera, so the scene keeps a single one; the background is copied so that
        // both views clear to the same colour.
        var camera = new Camera { IsMain = false, Background = mainCamera.Background };
        var blurrer = new TestBlurrer { blurCamera = camera, blurMaterial = image.Material, downScaleArea = 90000 };
        mainCamera.SceneObject.WithChildren(new SceneObject("Blur Camera").Inactive().With(
            camera, blurrer, new ObjectVariableListener { variable = shared.ScreenRatio, response = blurrer.Refit }));

        return Canvases.Bare("Blur", DrawOrder.Blur)
            .With(
                image,
                new ClearMenuHistory { openMenuBoolHolder = shared.OpenMenu, bgBoolHolder = shared.BackgroundMenu },
                new OnEnableEvent { onEnable = ForgetBlur },
                new BlurCameraSwitcher
                {
                    _mainCamera = mainCamera,
                    _blurCamera = camera,
                    _isBlurEnabled = shared.BlurEnabled,
                },
                new BlurEnableFX
                {
                    image = image,
                    isBlurRequested = shared.BlurRequested,
                    isBlurEnabled = shared.BlurEnabled,
                    isBlurImageActive = shared.BlurImageActive,
                    blurDuration = 0.25f,
                    maxColor = Color.Black.WithAlpha(0.45f),
                });
    }

    // The last scene may have been left from an open menu.
    private static void ForgetBlur()
    {
        // The assignments run from right to left: BlurImageActive is cleared first and
        // BlurRequested last, which matters to anything that responds to one flag by reading
        // another.
        var shared = Assets.Interface;
        shared.BlurRequested.Value = shared.BlurEnabled.Value = shared.BlurImageActive.Value = false;
    }
}
