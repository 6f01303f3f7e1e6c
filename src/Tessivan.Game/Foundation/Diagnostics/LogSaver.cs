using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Foundation.Diagnostics;

/// <summary>Stores the diagnostic log when its scene starts and ends, and when the application is paused.</summary>
public sealed class LogSaver : Component
{
    public required StringSO systemLog;

    protected override void OnStart() => CustomLog.SaveLog(systemLog);

    protected override void OnDisable() => CustomLog.SaveLog(systemLog);

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            CustomLog.SaveLog(systemLog);
        }
    }
}
