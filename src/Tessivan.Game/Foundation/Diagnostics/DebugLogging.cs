using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;

namespace Tessivan.Game.Foundation.Diagnostics;

/// <summary>A developer's probe that logs when it is enabled.</summary>
public sealed class DebugLogging : Component
{
    protected override void OnEnable() => Log.Info("enabled");
}
