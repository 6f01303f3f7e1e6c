using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Game.Foundation.Layout.Orientation;

namespace Tessivan.Content.Widgets;

/// <summary>Lets a piece differ between landscape and portrait.</summary>
public static class Orientation
{
    /// <summary>Keeps the placement so far for landscape, and changes it for portrait. Call it last.</summary>
    public static SceneObject InPortrait(this SceneObject piece, Action<SceneObject> place)
    {
        var switcher = new UIOrientationSwitcher { screenRatio = Assets.Interface.ScreenRatio, _initialized = true };
        switcher.landscape = ScreenRectData.Of(piece.Rect);
        var landscapeScale = piece.Rect.LocalScale;
        place(piece);
        switcher.portrait = ScreenRectData.Of(piece.Rect);
        var portraitScale = piece.Rect.LocalScale;
        if (portraitScale != landscapeScale)
        {
            piece.Following(switcher.screenRatio, () =>
                piece.Rect.LocalScale = OrientationSwitcher.GetScreenRatio() < 1 ? portraitScale : landscapeScale);
        }

        return piece.With(switcher);
    }

    /// <summary>Fills its parent, and shows one of two pieces.</summary>
    public static SceneObject Either(SceneObject landscape, SceneObject portrait) => new SceneObject("Orientation")
        .Stretch()
        .With(new ObjectEnablerOrientationSwitcher
        {
            screenRatio = Assets.Interface.ScreenRatio,
            portraitObjects = [portrait],
            landscapeObjects = [landscape],
            pcObjects = [landscape],
        })
        .WithChildren(landscape.Inactive(), portrait.Inactive());
}
