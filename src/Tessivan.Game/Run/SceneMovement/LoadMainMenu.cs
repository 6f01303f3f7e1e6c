using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Game.Run.SceneMovement;

/// <summary>Leads from the boot scene to the main menu.</summary>
public sealed class LoadMainMenu : Component
{
    public required LoadLevelEventSO loadLevelEvent;

    protected override void OnStart() => loadLevelEvent.Raise(SceneNames.MainMenu, SaveFileAction.None);
}
