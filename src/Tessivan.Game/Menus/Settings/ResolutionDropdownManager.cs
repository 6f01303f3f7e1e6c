using Tessivan.Engine.Hosting;
using Tessivan.Engine.Platform;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Controls;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Menus.Settings;

/// <summary>Offers the monitor's sizes, and saves the one picked for a <see cref="ResolutionSetter"/>.</summary>
public sealed class ResolutionDropdownManager : Component
{
    public required Dropdown dropdown;
    public required IntSO width;
    public required IntSO height;
    public required BoolSO resolutionChanged;
    public List<Resolution> resolutions = [];

    public void SetResolution(int index)
    {
        width.Value = resolutions[index].Width;
        width.Save();
        height.Value = resolutions[index].Height;
        height.Save();
        resolutionChanged.Value = true;
    }

    protected override void OnCreate()
    {
        resolutions = [.. Host.Screen.Resolutions.Distinct()];
        dropdown.Options = resolutions.ConvertAll(size => size.ToString());
    }

    protected override void OnEnable()
    {
        // Before subscribing, so that showing the choice saves nothing.
        dropdown.Value = Math.Max(0, resolutions.IndexOf(width.Value > 0 ? new(width.Value, height.Value) : Unchosen()));
        dropdown.ValueChanged += SetResolution;
    }

    protected override void OnDisable() => dropdown.ValueChanged -= SetResolution;

    // Before any choice the window fits the screen: the size it has, or else the largest on offer, which is the
    // screen's, shrunk to leave room for the desktop's panels.
    private Resolution Unchosen()
    {
        var window = new Resolution(Host.Screen.Width, Host.Screen.Height);
        return resolutions.Contains(window) ? window : resolutions.LastOrDefault(window);
    }
}
