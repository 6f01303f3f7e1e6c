using Tessivan.Content.Art;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Utilities;
using Tessivan.Game.Run.MapPanning;

namespace Tessivan.Content.Scenes.Map;

/// <summary>Gives the map a zoom that suits the shape of the screen, as it opens and whenever that changes.</summary>
internal sealed class MapFraming(MapMover mover) : Component
{
    private const float LandscapeZoom = 7.4f;
    private const float PortraitZoom = 11.5f;

    protected override void OnEnable()
    {
        // A pull past the edge of the sheet shows more paper.
        Helpers.Camera.Background = Palette.Paper;
        Assets.Map.Zoom.SetValueSilently(SuitableZoom());
        Assets.Interface.ScreenRatio.OnChange += Reframe;
    }

    protected override void OnDisable() => Assets.Interface.ScreenRatio.OnChange -= Reframe;

    private static float SuitableZoom() => Helpers.Camera.Aspect < 1 ? PortraitZoom : LandscapeZoom;

    private void Reframe()
    {
        // A resize in the frame that the scene is left is heard of only after the camera has gone.
        if (Camera.Main is not null)
        {
            mover.Reframe(SuitableZoom());
        }
    }
}
