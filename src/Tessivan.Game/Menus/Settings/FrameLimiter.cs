using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;

namespace Tessivan.Game.Menus.Settings;

/// <summary>Caps the frame rate, or leaves the pace to the monitor.</summary>
public sealed class FrameLimiter : Component
{
    private const int Capped = 30;
    private const int Uncapped = -1;

    public bool limitFrameRate = true;

    protected override void OnStart() => Host.Screen.TargetFrameRate = limitFrameRate ? Capped : Uncapped;
}
