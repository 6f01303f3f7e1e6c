using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Menus.Tutorial;
using Tessivan.Game.Run.SceneMovement;
using Tessivan.Game.Run.SceneMovement.Starts;

namespace Tessivan.Content.Scenes.Tutorial;

/// <summary>
/// Leads a newcomer on into the first run, and anyone else back to the main menu with their run as it was saved.
/// </summary>
internal sealed class TutorialExit : Component
{
    public required SaveGame saving;
    public required FirstLifetimeRun firstRun;

    private bool _hasStartedRun;

    /// <summary>As things stood when the tutorial opened.</summary>
    public bool IsNewcomer { get; } = !Host.Saves.HasKey(Conversation.CompletedKey) && !CurrentScene.Exists;

    public void Finish()
    {
        if (IsNewcomer && !LevelLoader.IsLeaving)
        {
            _hasStartedRun = true;
            saving.temporaryVariables = Assets.SaveLists.Temporary;
            firstRun.StartFirstRun();
        }
        else
        {
            Skip();
        }
    }

    public void Skip()
    {
        Conversation.MarkCompleted();
        Assets.Flow.LoadLevel.Raise(SceneNames.MainMenu, SaveFileAction.Save);
    }

    protected override void OnCreate() => saving.temporaryVariables = new() { allItems = [] };

    protected override void OnDestroy()
    {
        if (_hasStartedRun)
        {
            return;
        }

        foreach (var borrowed in Assets.SaveLists.Temporary.allItems)
        {
            borrowed.ResetIsTouched();
        }
    }
}
