using Tessivan.Content;
using Tessivan.Desktop;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Run.SceneMovement;

namespace Tessivan.Playtest.Bench.Probes;

/// <summary>Starts the game as the executable does, on the real clock, and quits once the menu takes input.</summary>
internal sealed class StartProbe : Component, IUpdatable
{
    public static void Run(string saves) => DesktopGame.Run(saves, host =>
    {
        TessivanGame.Start(host);
        host.Scenes.Add(new SceneObject("Probe").With(new StartProbe())).MakePersistent();
    });

    public void Update()
    {
        if (Host.Scenes.ActiveScene == SceneNames.MainMenu && LevelLoader.Instance is { loadingScreen.IsActive: false })
        {
            Console.WriteLine(Readings.StartedLine);
            Host.RequestQuit();
        }
    }
}
