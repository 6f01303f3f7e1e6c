/*
 * Builds the canvas that holds the level loader and, beneath it, the loading screen, which is
 * inactive until it is needed. LevelLoader receives the events for loading, saving and clearing a
 * run, together with the screen, its clip player and its progress bar. Activating the screen plays
 * the Cover clip, which fades it in; the Start clip is the same fade reversed. Both clips come
 * from Fade and animate Opacity.
 */
using Tessivan.Content.Art;
using Tessivan.Content.Widgets;
using Tessivan.Content.Widgets.Behaviours;
using Tessivan.Engine.Animation;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Controls;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Effects;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Run.SceneMovement;

namespace Tessivan.Content.Scenes.Flow;

/// <summary>The scene loader, with the screen that it draws over everything while it works.</summary>
internal static class LoadingScreen
{
    /// <summary>
    /// Names the clip and is also what the screen plays when enabled, so the two cannot drift
    /// apart.
    /// </summary>
    private const string Cover = "Cover";

    /// <summary>
    /// Reads and writes the alpha of a CanvasGroup, which fades an object together with its
    /// children. Any object animated with it must hold one.
    /// </summary>
    private static readonly AnimatedProperty Opacity =
        new(screen => screen.Get<CanvasGroup>().Alpha, (screen, alpha) => screen.Get<CanvasGroup>().Alpha = alpha);

    public static SceneObject Build()
    {
        var clips = new AnimationController(Fade(Cover, 0, 1), Fade("Start", 1, 0));
        var transition = new ClipPlayer { Controller = clips };
        var fill = Panels.Cut("Fill", Palette.Amber, radius: 8).Stretch();
        // A display and not a control: the player can neither drag it nor reach it by navigation.
        var bar = new Slider { Fill = fill, Interactable = false, Navigation = Navigation.None };
        // Its alpha starts at 0, the first key of Cover, so the screen does not flash up whole
        // before the fade begins.
        var screen = new SceneObject("Loading Screen").Stretch().Inactive()
            .With(
                new Image { Color = Palette.Night },
                new CanvasGroup { Alpha = 0 },
                new ShortcutBlocker(),
                transition,
                new OnEnableEvent { onEnable = () => transition.Play(Cover) })
            .WithChildren(
                Icons.Picture("Icons/Lantern", 200).Colored(Palette.Glow).At(Anchor.Center, 0, 170),
                Spinner().At(Anchor.Center, 0, 170),
                Labels.Strong("loading").Colored(Palette.Contour).At(Anchor.Center, 0, -40),
                Panels.Cut("Progress", Palette.Slate, radius: 8).Sized(560, 16).At(Anchor.Center, 0, -120)
                    .WithChildren(fill).With(bar));
        // Sits on the canvas and not on the screen, because the screen is inactive between loads.
        return Canvases.Bare("Level Loader", DrawOrder.Loading).WithChildren(screen).With(new LevelLoader
        {
            loadLevelEvent = Assets.Flow.LoadLevel,
            saveGameEvent = Assets.Flow.Save,
            clearAndLoadSaveFileEvent = Assets.Flow.ClearRun,
            transitionAnimator = transition,
            loadingScreen = screen,
            loadingBar = bar,
        });
    }

    /// <summary>
    /// A quarter of a ring, since a full one would not show that it turns. At 310 across it leaves
    /// 55 units around the 200-unit lantern at the same spot.
    /// </summary>
    private static SceneObject Spinner() => new SceneObject("Spinner").Sized(310).With(
        new Shape { Kind = ShapeKind.Ring, SweepAngle = -90, Color = Palette.Amber },
        new ObjectRotator { rotationDelay = 0.08f });

    /// <summary>
    /// The last key falls at the clip's end, so the two 0.3 values must change together. Hold keeps
    /// the final alpha, so a covered screen stays opaque while loading goes on.
    /// </summary>
    private static AnimationClip Fade(string name, float from, float to) =>
        new(name, 0.3f, ClipEnd.Hold) { Tracks = [new Track("", Opacity, new Key(0, from), new Key(0.3f, to))] };
}
