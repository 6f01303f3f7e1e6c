using Tessivan.Content.Variables;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Controls;
using Tessivan.Game.Menus.Settings;

namespace Tessivan.Content.Scenes.Settings;

/// <summary>Choosing the window's size, and applying it.</summary>
public static class WindowSize
{
    private static SettingsVariables Settings => Assets.Settings;

    /// <summary>For the boot scene. The window opens as large as the screen allows, so only a chosen size is applied.</summary>
    public static SceneObject AtLaunch()
    {
        var (width, height) = (Settings.WindowWidth, Settings.WindowHeight);
        var setter = Setter();
        setter.SetActive(width.Value != width.defaultValue || height.Value != height.defaultValue);

        // The window already waits for the monitor, so the frame rate needs no cap.
        return new SceneObject("Window").With(new FrameLimiter { limitFrameRate = false }).WithChildren(setter);
    }

    /// <summary>A dropdown whose choice takes effect at once.</summary>
    public static SceneObject Choice()
    {
        var choice = Fields.Dropdown().Exposing(out Dropdown dropdown).Exposing(out ScrollView options);
        options.SceneObject.With(new ScrollToDropdownOption
        {
            dropdown = dropdown,
            scrollView = options,
            itemTemplate = dropdown.ItemTemplate().Rect,
        });
        return choice.Following(Settings.ResolutionChanged, ApplyIfChanged).With(new ResolutionDropdownManager
        {
            dropdown = dropdown,
            width = Settings.WindowWidth,
            height = Settings.WindowHeight,
            resolutionChanged = Settings.ResolutionChanged,
        });
    }

    private static void ApplyIfChanged()
    {
        if (Settings.ResolutionChanged.Value)
        {
            SceneObject.Spawn(Setter).Destroy();
        }
    }

    private static SceneObject Setter() =>
        new SceneObject("Window Size").With(new ResolutionSetter
        {
            width = Settings.WindowWidth,
            height = Settings.WindowHeight,
            resolutionChanged = Settings.ResolutionChanged,
        });
}
