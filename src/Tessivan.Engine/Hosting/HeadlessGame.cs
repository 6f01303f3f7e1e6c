using Tessivan.Engine.Input;
using Tessivan.Engine.Scenes;

namespace Tessivan.Engine.Hosting;

/// <summary>
/// A game on a manual clock, for tests and tools. An error that it logs fails the next step, or the disposal, unless
/// <see cref="TakeErrors"/> claimed it first.
/// </summary>
public sealed class HeadlessGame : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private readonly List<string> _errors = [];
    private readonly string? _ownFolder;

    /// <param name="configure">Changes the options; left alone, the data folder is a temporary one.</param>
    public HeadlessGame(Func<HostOptions, HostOptions>? configure = null)
    {
        var temporary = Path.Combine(Path.GetTempPath(), "tessivan-" + Guid.NewGuid().ToString("N"));
        var options = new HostOptions { DataFolder = temporary };
        options = configure?.Invoke(options) ?? options;
        _ownFolder = options.DataFolder == temporary ? temporary : null;
        Host = Boot(options);
    }

    public GameHost Host { get; private set; }

    public ScriptedInput Input => new(Host.Input, () => Step());

    /// <summary>Whether a logged error fails the step it was logged in. Switch it off to provoke one.</summary>
    public bool FailsOnError { get; set; } = true;

    /// <summary>How a frame is played. A tool that shows or times the game puts its own way here.</summary>
    public Action<GameHost> PlayFrame { get; set; } = static host => host.Step(FrameSeconds);

    /// <summary>Puts an object into the running scene, which creates and enables its components.</summary>
    public SceneObject Add(SceneObject sceneObject) => Host.Scenes.Add(sceneObject);

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            PlayFrame(Host);
            if (FailsOnError)
            {
                ThrowIfErrors();
            }
        }
    }

    public void RunFor(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <exception cref="TimeoutException">The condition did not come true within that much game time.</exception>
    public void RunUntil(
        Func<bool> condition,
        float seconds = 60,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int frames = (int)(seconds / FrameSeconds); !condition(); frames--)
        {
            if (frames <= 0)
            {
                throw new TimeoutException($"Waited {seconds} s for {what}");
            }

            Step();
        }
    }

    /// <summary>The errors logged since the last call, which then no longer count as failures.</summary>
    public string[] TakeErrors()
    {
        string[] errors = [.. _errors];
        _errors.Clear();
        return errors;
    }

    /// <summary>
    /// Quits, or with <paramref name="crash"/> drops, the game and boots an empty one on its data folder.
    /// </summary>
    public void Restart(bool crash = false)
    {
        var options = Host.Options with { Seed = Host.Options.Seed + 0x1_0000_0001, StartDate = Host.Time.Now };
        if (!crash)
        {
            Host.Quit();
        }

        Host.Dispose();
        Host = Boot(options);
    }

    public void Dispose()
    {
        Host.Quit();
        if (_ownFolder is not null && Directory.Exists(_ownFolder))
        {
            Directory.Delete(_ownFolder, recursive: true);
        }

        ThrowIfErrors();
    }

    private GameHost Boot(HostOptions options)
    {
        var host = new GameHost(options);
        host.MessageLogged += (message, stackTrace, type) =>
        {
            if (type >= LogType.Error)
            {
                _errors.Add(message + Environment.NewLine + stackTrace);
            }
        };
        return host;
    }

    private void ThrowIfErrors()
    {
        if (_errors.Count > 0)
        {
            throw new InvalidOperationException(
                "The game logged an error: " + string.Join("\n\n", TakeErrors().Take(3)));
        }
    }
}
