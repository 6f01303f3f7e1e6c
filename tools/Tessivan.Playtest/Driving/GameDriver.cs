using System.Runtime.CompilerServices;
using Tessivan.Content;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Input;
using Tessivan.Engine.Platform;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;

namespace Tessivan.Playtest.Driving;

/// <summary>
/// The real game, headless, worked through the inputs that a player has. An error that the game logs fails the step
/// it was logged in. A new driver has no scene yet: set up any assets or saves, then start it or open a scene.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    /// <summary>Seconds of game time after which a wait fails, unless it says otherwise.</summary>
    public const float Patience = 30;

    private bool _isInstalled;

    /// <param name="configure">Changes the seed, the data folder or any other of the host's options.</param>
    /// <param name="isNewcomer">Otherwise the player has been through the tutorial and every explanation.</param>
    public GameDriver(
        int width = 1920, int height = 1080, Func<HostOptions, HostOptions>? configure = null, bool isNewcomer = false)
    {
        Display = new HeadlessDisplay(width, height);
        Game = new HeadlessGame(options =>
        {
            options = options with { Display = Display, Shell = Shell, Bluetooth = Bluetooth };
            return configure?.Invoke(options) ?? options;
        });
        if (!isNewcomer)
        {
            Schooling.Complete();
        }
    }

    public HeadlessGame Game { get; }

    public HeadlessDisplay Display { get; }

    public HeadlessShell Shell { get; } = new();

    /// <summary>A radio with nothing in range until devices are added.</summary>
    public ScriptedBluetooth Bluetooth { get; } = new();

    public ScriptedInput Input => Game.Input;

    public string Scene => Game.Host.Scenes.ActiveScene;

    /// <summary>Starts the game as the executable does.</summary>
    public GameDriver Start()
    {
        TessivanGame.Start(Game.Host);
        _isInstalled = true;
        Step();
        return this;
    }

    /// <summary>Goes straight to one of the game's scenes.</summary>
    public GameDriver Open(string scene)
    {
        if (!_isInstalled)
        {
            TessivanGame.Install(Game.Host);
            _isInstalled = true;
        }

        Game.Host.Scenes.LoadNow(scene);
        Step();
        return this;
    }

    /// <summary>Opens a scene made for the occasion, to look at some pieces on their own.</summary>
    public GameDriver Open(Func<IEnumerable<SceneObject>> build)
    {
        const string Name = "Staged";
        Game.Host.Scenes.Register(Name, build);
        return Open(Name);
    }

    /// <summary>Quits, or with <paramref name="crash"/> drops, the game and starts it again on its saves.</summary>
    public GameDriver Restart(bool crash = false)
    {
        Game.Restart(crash);
        if (crash)
        {
            Bluetooth.ForgetLink();
        }

        return Start();
    }

    public void Step(int frames = 1) => Game.Step(frames);

    public void RunFor(float seconds) => Game.RunFor(seconds);

    /// <exception cref="TimeoutException">It did not come true; the message says what is on the screen.</exception>
    public void WaitUntil(
        Func<bool> condition, float seconds = Patience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        try
        {
            Game.RunUntil(condition, seconds, what);
        }
        catch (TimeoutException timeout)
        {
            throw new TimeoutException($"{timeout.Message}. {Describe()}");
        }
    }

    public void WaitForScene(string scene, float seconds = Patience) =>
        WaitUntil(() => Scene == scene, seconds, $"the scene \"{scene}\"");

    public void Resize(int width, int height)
    {
        Display.SetWindowSize(width, height);
        Step();
    }

    public Texture Screenshot()
    {
        Game.Host.MakeCurrent();
        return Snapshot.OfScreen();
    }

    public void SaveScreenshot(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Screenshot().EncodePng());
    }

    public void Dispose() => Game.Dispose();
}
