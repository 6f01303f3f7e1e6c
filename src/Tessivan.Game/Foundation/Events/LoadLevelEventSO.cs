/*
 * Adds a scene name and a save action to an event, as fields its subscribers read.
 */
namespace Tessivan.Game.Foundation.Events;

/// <summary>A request to change scene.</summary>
public sealed class LoadLevelEventSO(string name = "") : CSharpEventSO(name)
{
    public string sceneName = "";
    public SaveFileAction saveFileAction;

    public void Raise(string sceneName, SaveFileAction saveFileAction, Action? onComplete = null)
    {
        this.sceneName = sceneName;
        this.saveFileAction = saveFileAction;
        // Raised last, because subscribers run inside this call.
        Raise(null, onComplete);
    }
}
