using System.Numerics;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Foundation.Layout.Orientation;

/// <summary>Picks the reference resolution of its canvas for the device and its orientation.</summary>
public sealed class ScalerOrientationSwitcher : OrientationSwitcher, IUpdatable
{
    private const float PhoneShortSide = 828;
    private const float PhoneLongSide = 1792;
    private const float RecordingLongSide = 1500;

    private static readonly Vector2 Desktop = new(2600, 1458);

    public BoolSO? isSocialMediaRecording;

    private int _screenWidth;

    // Going from 3840 x 2160 to 1920 x 1080 changes the reference resolution, but not the ratio.
    public void Update()
    {
        if (Host.Screen.Width != _screenWidth)
        {
            UpdateOrientation();
        }
    }

    protected override void OnStart() => UpdateOrientation();

    protected override void UpdateOrientation()
    {
        _screenWidth = Host.Screen.Width;
        var scaler = Get<CanvasScaler>();
        (scaler.ReferenceResolution, scaler.Match) =
            isSocialMediaRecording is { Value: true } ? Handheld(RecordingLongSide)
            : IsMobile() ? Handheld(PhoneLongSide)
            : (Host.Screen.Width >= Desktop.X ? new Vector2(Host.Screen.Width, Host.Screen.Height) : Desktop, 0.5f);
    }

    /// <summary>Matches the long side of the screen.</summary>
    private static (Vector2 Reference, float Match) Handheld(float longSide) =>
        IsPortrait() ? (new Vector2(PhoneShortSide, longSide), 1) : (new Vector2(longSide, PhoneShortSide), 0);
}
