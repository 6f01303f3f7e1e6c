using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Tessivan.Engine.Animation;
using Tessivan.Engine.Audio;
using Tessivan.Engine.Input;
using Tessivan.Engine.Localization;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.Storage;
using Tessivan.Engine.Timing;
using Tessivan.Engine.UI.Events;
using Tessivan.Engine.UI.Layout;

namespace Tessivan.Engine.Hosting;

/// <summary>One running game: its services and the order in which they take their turn each frame.</summary>
public sealed class GameHost : IDisposable
{
    [ThreadStatic]
    private static GameHost? _current;

    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly RandomGenerator _ids;
    private bool _isDisposed;

    /// <exception cref="DataFolderException">Another copy has the folder, or its saves are out of reach.</exception>
    public GameHost(HostOptions options)
    {
        Options = options;
        Saves = new SaveStore(options.DataFolder, options.DurableSaves);
        Time = new GameClock(options.WallClock, options.StartDate);
        Random = new RandomGenerator(options.Seed);
        _ids = new RandomGenerator((long)new RandomGenerator(~options.Seed).NextBits() ^ Time.Now.Ticks);
        Scenes.SceneUnloaded += Tweens.KillSceneTweens;
        MakeCurrent();
    }

    public event LogHandler? MessageLogged;

    /// <summary>The game that runs on this thread.</summary>
    public static GameHost Current => _current ?? throw new InvalidOperationException("No game runs on this thread.");

    public HostOptions Options { get; }

    public GameClock Time { get; }

    public RandomGenerator Random { get; }

    public SceneDirector Scenes { get; } = new();

    public TweenRunner Tweens { get; } = new();

    public AudioMixer Audio { get; } = new();

    public InputHub Input { get; } = new();

    public InterfaceEvents Events { get; } = new();

    public SaveStore Saves { get; }

    public StringTables Strings { get; } = new();

    public bool QuitRequested { get; internal set; }

    internal RoutineScheduler Routines { get; } = new();

    internal LayoutQueue Layouts { get; } = new();

    internal Dictionary<object, object?> Locals { get; } = [];

    /// <summary>Makes this the game of the calling thread.</summary>
    public void MakeCurrent() => _current = this;

    /// <summary>Runs a callback at the start of the next frame. This alone may be called from any thread.</summary>
    public void Post(Action callback) => _posted.Enqueue(callback);

    /// <summary>Plays one frame, the given real time after the last.</summary>
    public void Step(float seconds)
    {
        MakeCurrent();
        Time.Advance(seconds);
        RunPosted();
        Scenes.AdvanceLoad();
        Scenes.StartNewComponents();
        Layouts.Flush();
        Input.Update();
        Events.Update();
        Scenes.Update();
        Routines.Update(Time);
        Tweens.Update(Time);
        Scenes.StartNewComponents();
        Scenes.LateUpdate();
        Layouts.Flush();
        Saves.EndFrame(Time.UnscaledElapsed);
    }

    /// <summary>Tells the game that it lost or regained the player's attention. Play goes on either way.</summary>
    public void SetPaused(bool paused)
    {
        MakeCurrent();
        Scenes.Broadcast(component => component.OnPause(paused));
        Saves.Commit();
    }

    /// <summary>
    /// Ends the game in good order: components hear of it, the scene is unloaded and saves are written.
    /// </summary>
    public void Quit()
    {
        if (_isDisposed)
        {
            return;
        }

        MakeCurrent();
        Scenes.Broadcast(static component => component.OnQuit());
        Scenes.UnloadEverything();
        Saves.Commit();
        Dispose();
    }

    /// <summary>
    /// Lets go of the game at once. Without <see cref="Quit"/> first, that is what a crash would leave.
    /// </summary>
    public void Dispose()
    {
        _isDisposed = true;
        Saves.Dispose();
        if (_current == this)
        {
            _current = null;
        }
    }

    internal void Report(string message, string stackTrace, LogType type) =>
        MessageLogged?.Invoke(message, stackTrace, type);

    internal Guid NewGuid() => new(MemoryMarshal.AsBytes<ulong>([_ids.NextBits(), _ids.NextBits()]));

    private void RunPosted()
    {
        // What a callback posts waits for the next frame, so that a chain of them cannot hold this one for ever.
        for (int left = _posted.IsEmpty ? 0 : _posted.Count; left > 0 && _posted.TryDequeue(out var callback); left--)
        {
            Log.Guard(callback);
        }
    }
}
