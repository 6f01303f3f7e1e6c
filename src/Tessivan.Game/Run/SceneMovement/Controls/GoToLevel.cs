using Tessivan.Game.Foundation.Events;

namespace Tessivan.Game.Run.SceneMovement.Controls;

/// <summary>Saves and opens a named scene, leaving the run to be resumed where it stands.</summary>
public sealed class GoToLevel : SceneChangeButton
{
    public required string levelName;

    protected override void Leave() => loadLevelEvent.Raise(levelName, SaveFileAction.Save);
}
