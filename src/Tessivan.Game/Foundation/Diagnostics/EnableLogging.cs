/*
 * Turns recording on at creation; CustomLog.Init tolerates being called again.
 */
using Tessivan.Engine.Scenes;

namespace Tessivan.Game.Foundation.Diagnostics;

/// <summary>Starts the diagnostic log.</summary>
public sealed class EnableLogging : Component
{
    protected override void OnCreate() => CustomLog.Init();
}
