using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Game.Run.SceneMovement;

/// <summary>Leads a new player from the boot scene to the tutorial.</summary>
public sealed class LoadTutorial : Component
{
    public required LoadLevelEventSO loadLevelEvent;

    protected override void OnStart() => loadLevelEvent.Raise(SceneNames.Tutorial, SaveFileAction.None);
}
