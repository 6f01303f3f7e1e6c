/*
 * Saves or clears the saveable assets, either spread over frames or all at once. Save and
 * RemoveSave are iterators: the two events start them as routines whose callback lets the
 * requester go on, while InstantSave and InstantRemoveSave drain them through RunToEnd before
 * returning. Save covers both databases, but RemoveSave clears assets of the temporary one alone,
 * so the permanent ones outlive a run.
 */
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.Timing;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Saving;
using Tessivan.Game.Run.PowerUps;

namespace Tessivan.Game.Run.SceneMovement;

/// <summary>Saves everything, or clears the run, when asked; and saves when the application pauses or quits.</summary>
public sealed class SaveGame : Component
{
    /// <summary>The picture under the run's map.</summary>
    public const string MapPicture = "map.png";

    public required CSharpEventSO saveGameEvent;
    public required CSharpEventSO clearAndLoadSaveFileEvent;
    public required PowerUpDatabaseSO powerUpDatabase;
    public required SaveableSODatabase permanentVariables;
    public required SaveableSODatabase temporaryVariables;

    private IEnumerable<SaveableSO> Everything => permanentVariables.allItems.Concat(temporaryVariables.allItems);

    public void InstantSave() => RunToEnd(Save(null));

    public void InstantRemoveSave() => RunToEnd(RemoveSave(null));

    public void ResetIsTouched()
    {
        foreach (var asset in Everything)
        {
            asset.ResetIsTouched();
        }
    }

    protected override void OnEnable()
    {
        saveGameEvent.OnEventRaised += LaunchSave;
        clearAndLoadSaveFileEvent.OnEventRaised += LaunchClearAndLoad;
    }

    protected override void OnDisable()
    {
        saveGameEvent.OnEventRaised -= LaunchSave;
        clearAndLoadSaveFileEvent.OnEventRaised -= LaunchClearAndLoad;
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            InstantSave();
        }
    }

    protected override void OnQuit() => InstantSave();

    private static void RunToEnd(IEnumerator<Wait> steps)
    {
        // The yielded waits are discarded, so all steps finish within this call, as a quitting
        // application may have no next frame.
        while (steps.MoveNext())
        {
        }
    }

    /// <summary>
    /// The callback is read when the event arrives, so a later raise cannot change it for this
    /// routine.
    /// </summary>
    private void LaunchSave() => StartRoutine(Save(saveGameEvent.onComplete));

    private void LaunchClearAndLoad() => StartRoutine(RemoveSave(clearAndLoadSaveFileEvent.onComplete));

    // One asset that fails must neither cost the others their save nor strand the loader, hence the guards.
    private IEnumerator<Wait> Save(Action? callback)
    {
        foreach (var asset in Everything)
        {
            var wrote = false;
            Log.Guard(() => wrote = asset.Save());
            if (wrote)
            {
                // Only an asset that reports a write costs a frame; one that returns false or
                // throws leads straight to the next.
                yield return Wait.NextFrame;
            }
        }

        callback?.Invoke();
    }

    private IEnumerator<Wait> RemoveSave(Action? callback)
    {
        powerUpDatabase.ResetRandomBag();
        foreach (var asset in temporaryVariables.allItems)
        {
            Log.Guard(() => asset.RemoveSave());
            yield return Wait.NextFrame;
        }

        // With the scene name gone, CurrentScene.Exists is false and there is no run to resume.
        CurrentScene.Delete();
        Host.Saves.DeleteFile(MapPicture);
        yield return Wait.NextFrame;
        // Comes last because LevelLoader loads the next scene from it, which must not start on a
        // half-cleared run.
        callback?.Invoke();
    }
}
