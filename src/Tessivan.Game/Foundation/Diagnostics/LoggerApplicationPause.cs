using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;

namespace Tessivan.Game.Foundation.Diagnostics;

/// <summary>Logs when the application is paused and resumed.</summary>
public sealed class LoggerApplicationPause : Component
{
    protected override void OnPause(bool paused) => Log.Info($"application paused: {paused}");
}
