using Tessivan.Engine.Animation;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.Timing;
using Tessivan.Engine.UI.Controls;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Game.Run.SceneMovement;

/// <summary>Carries out every change of scene behind the loading screen. It outlasts the scene it came with.</summary>
public sealed class LevelLoader : Component
{
    private const string StartTrigger = "Start";
    private const float TransitionSeconds = 0.4f;

    private static readonly GameLocal<LevelLoader?> Live = new();

    public required LoadLevelEventSO loadLevelEvent;
    public required CSharpEventSO saveGameEvent;
    public required CSharpEventSO clearAndLoadSaveFileEvent;
    public Action? onLevelLoaded;
    public required ClipPlayer transitionAnimator;
    public required SceneObject loadingScreen;
    public required Slider loadingBar;

    private IDisposable? _saveHold;
    private bool _isLeaving;

    public static LevelLoader? Instance => Live.Value;

    /// <summary>True from a request until the scene that made it is gone. Its controls must not act again.</summary>
    public static bool IsLeaving => Instance is { _isLeaving: true };

    public void LoadLevel()
    {
        if (_isLeaving)
        {
            return;
        }

        _isLeaving = true;
        // The disk keeps the game as it was before the click until the next scene has started, so it never has half.
        _saveHold ??= Host.Saves.Hold();
        // A scene may pass the player on as it starts; the request that brought it must then leave the screen up.
        StopAllRoutines();
        StartRoutine(
            OpenLoadingScreen(loadLevelEvent.saveFileAction, loadLevelEvent.sceneName, loadLevelEvent.onComplete));
    }

    /// <summary>Loads at once, with neither loading screen nor save.</summary>
    public void LoadLevel(string levelName) => StartRoutine(LoadLevelAsync(levelName));

    protected override void OnCreate() => Live.Claim(this);

    protected override void OnEnable()
    {
        loadLevelEvent.OnEventRaised += LoadLevel;
        Host.Scenes.SceneUnloaded += FinishLeaving;
    }

    protected override void OnDisable()
    {
        loadLevelEvent.OnEventRaised -= LoadLevel;
        Host.Scenes.SceneUnloaded -= FinishLeaving;
    }

    private void FinishLeaving() => _isLeaving = false;

    private IEnumerator<Wait> OpenLoadingScreen(SaveFileAction fileAction, string sceneName, Action? onComplete)
    {
        loadingBar.Value = 0;
        loadingScreen.SetActive(false);
        loadingScreen.SetActive(true);
        yield return Wait.RealSeconds(TransitionSeconds);
        switch (fileAction)
        {
            case SaveFileAction.Save:
                saveGameEvent.Raise(null, Continue);
                break;
            case SaveFileAction.ClearAndLoad:
                clearAndLoadSaveFileEvent.Raise(null, Continue);
                break;
            case SaveFileAction.Load or SaveFileAction.None:
                LoadLevel(sceneName);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(fileAction), fileAction, null);
        }

        void Continue()
        {
            Log.Guard(onComplete);
            LoadLevel(sceneName);
        }
    }

    private IEnumerator<Wait> LoadLevelAsync(string levelName)
    {
        var load = Host.Scenes.LoadAsync(levelName);
        while (!load.IsDone)
        {
            loadingBar.Value = Math.Clamp(load.Progress, 0, 1);
            yield return Wait.NextFrame;
        }

        loadingBar.Value = 1;
        FinishLeaving();
        if (!load.HasFailed)
        {
            // A new run's deck and map are only in memory so far, and have to reach the disk with the rest.
            Host.Scenes.Find<SaveGame>()?.InstantSave();
        }

        _saveHold?.Dispose();
        _saveHold = null;
        transitionAnimator.SetTrigger(StartTrigger);
        yield return Wait.RealSeconds(TransitionSeconds);
        loadingScreen.SetActive(false);
        onLevelLoaded?.Invoke();
    }
}
