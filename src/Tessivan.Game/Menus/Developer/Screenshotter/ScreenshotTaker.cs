using Tessivan.Engine.Hosting;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;

namespace Tessivan.Game.Menus.Developer.Screenshotter;

/// <summary>Writes what a camera sees into the data folder, at the size of a rectangle.</summary>
public sealed class ScreenshotTaker : Component
{
    public required Camera cam;
    public required ScreenRect captured;
    public string filePath = "/Screenshot.png";
    public float mult = 1;

    public void TakeScreenshot() => TextureMaker.CreateTextureFileFromCamera(
        cam, (int)(captured.Width * mult), (int)(captured.Height * mult), Host.Saves.PathOf(filePath.TrimStart('/')));
}
