using Tessivan.Engine.Hosting;
using Tessivan.Engine.Rendering.Artwork;
using Tessivan.Engine.Scenes;

namespace Tessivan.Engine.Rendering;

/// <summary>
/// Has a picture that will cover the screen rasterised on another thread when it starts, so that the screen it belongs
/// to can open while the loading screen is still up, instead of waiting for it behind that.
/// </summary>
public sealed class BackdropPreparer : Component
{
    public required Sprite Picture { get; init; }

    /// <summary>How many times the screen's size the picture is drawn along its tighter side.</summary>
    public float Coverage { get; init; } = 1;

    protected internal override void OnStart()
    {
        if (!GameHost.Current.Options.PreparesPictures)
        {
            return;
        }

        var device = View.Screen * Host.Screen.PixelDensity;
        var size = Picture.Size;
        var drawn = Math.Max(device.X / size.X, device.Y / size.Y) * Coverage;
        RasterCache.Shared.Prepare(Picture, RasterCache.ScaleToKeep(size, drawn, device));
    }
}
