using Tessivan.Engine.Scenes;

namespace Tessivan.Game.Foundation.Layout.Orientation;

/// <summary>Shows the objects meant for this kind of screen and hides the others.</summary>
public sealed class ObjectEnablerOrientationSwitcher : OrientationSwitcher
{
    public List<SceneObject> portraitObjects = [];
    public List<SceneObject> landscapeObjects = [];
    public List<SceneObject> pcObjects = [];

    /// <summary>The kinds of screen. A wide one counts as landscape on a phone only.</summary>
    public enum ScreenType
    {
        Portrait,
        Landscape,
        PC,
    }

    protected override void UpdateOrientation()
    {
        var screen = DetermineScreenType();
        portraitObjects.ForEach(target => target.SetActive(screen == ScreenType.Portrait));
        landscapeObjects.ForEach(target => target.SetActive(screen == ScreenType.Landscape));
        pcObjects.ForEach(target => target.SetActive(screen == ScreenType.PC));
    }

    private static ScreenType DetermineScreenType() =>
        IsPortrait() ? ScreenType.Portrait : IsMobile() ? ScreenType.Landscape : ScreenType.PC;
}
