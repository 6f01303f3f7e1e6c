using Tessivan.Engine.Platform;
using Tessivan.Engine.Scenes;

namespace Tessivan.Game.Menus.Settings;

/// <summary>Common window sizes. The settings offer the monitor's own list instead.</summary>
public sealed class ResolutionChoices : DataAsset
{
    public List<Resolution> resolutions =
    [
        new(1024, 768), new(1280, 720), new(1280, 1024), new(1366, 768), new(1600, 900),
        new(1920, 1080), new(2560, 1440), new(3840, 2160), new(5120, 2880), new(7680, 4320),
    ];
}
