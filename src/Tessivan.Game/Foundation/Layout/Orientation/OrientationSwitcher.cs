/*
 * Runs UpdateOrientation on enabling and again at each change of screenRatio, until disabled. The
 * shared ratio is only the signal: the orientation test reads the live screen size, not the stored
 * value.
 */
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Platform;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Foundation.Layout.Orientation;

/// <summary>Adapts something to the shape of the screen, when enabled and whenever that changes.</summary>
public abstract class OrientationSwitcher : Component
{
    public required FloatSO screenRatio;

    /// <summary>
    /// The cast forces a float division: 1080 by 1920 gives 0.5625, not 0.
    /// </summary>
    public static float GetScreenRatio() => (float)Host.Screen.Width / Host.Screen.Height;

    protected static bool IsPortrait() => GetScreenRatio() < 1;

    protected static bool IsMobile() => Host.Screen.Platform is PlatformKind.Android or PlatformKind.IOS;

    protected abstract void UpdateOrientation();

    protected override void OnEnable()
    {
        screenRatio.OnChange += UpdateOrientation;
        UpdateOrientation();
    }

    protected override void OnDisable() => screenRatio.OnChange -= UpdateOrientation;
}
