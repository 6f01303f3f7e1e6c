using Tessivan.Content.Widgets;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Game.Battle.SceneTesting;
using Tessivan.Game.Menus.Developer;

namespace Tessivan.Content.Scenes.Developer;

/// <summary>What developer mode adds to the game's own scenes.</summary>
public static class DeveloperOverlay
{
    /// <summary>A top-level object: the frame counter.</summary>
    public static SceneObject Build() =>
        new SceneObject("Developer").ForDevelopers(
            Canvases.Bare("Developer Overlay", DrawOrder.Overlay)
                .WithChildren(Labels.Caption().Outlined().Pinned(Anchor.Bottom, 0, 4).With(new FPSCounter())));

    /// <summary>Adds a child that stays hidden until developer mode is unlocked.</summary>
    public static SceneObject ForDevelopers(this SceneObject parent, SceneObject child)
    {
        var mode = Assets.Settings.DeveloperMode;
        child.SetActive(mode.Value);
        return parent.WithChildren(child)
            .With(new SceneObjectBoolSOEnabler { boolSO = mode, objectsToEnable = [child] });
    }
}
