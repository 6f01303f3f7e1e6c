/*
 * Requests the tutorial scene with the Load action, which skips the save beforehand.
 */
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Game.Run.SceneMovement.Controls;

/// <summary>Opens the tutorial.</summary>
public sealed class LaunchTutorial : SceneChangeButton
{
    protected override void Leave() => loadLevelEvent.Raise(SceneNames.Tutorial, SaveFileAction.Load);
}
