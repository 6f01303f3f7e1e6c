/*
 * Initialises the online services under the production environment name in a routine started with
 * the component.
 */
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.Timing;

namespace Tessivan.Game.Run.Analytics;

/// <summary>Starts the online services. Nothing waits for them.</summary>
public sealed class InitializeServices : Component
{
    public string prodEnv = "production";
    public string devEnv = "development";

    protected override void OnStart() => StartRoutine(Initialize());

    private IEnumerator<Wait> Initialize()
    {
        var start = Host.Online.InitializeAsync(prodEnv);
        while (!start.IsCompleted)
        {
            yield return Wait.NextFrame;
        }

        // The task is polled frame by frame, so its failure is not thrown here; it is read from
        // the task and logged.
        if (start.Exception is { } failure)
        {
            Log.Warning(failure.GetBaseException().Message);
        }
    }
}
