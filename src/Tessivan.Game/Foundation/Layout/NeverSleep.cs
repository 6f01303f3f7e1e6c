using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;

namespace Tessivan.Game.Foundation.Layout;

/// <summary>Keeps the screen from dimming while the player is not touching anything.</summary>
public sealed class NeverSleep : Component
{
    protected override void OnCreate() => Host.Screen.KeepAwake = true;
}
