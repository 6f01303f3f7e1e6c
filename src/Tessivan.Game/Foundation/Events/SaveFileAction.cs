namespace Tessivan.Game.Foundation.Events;

/// <summary>What happens to the save before a scene is loaded.</summary>
public enum SaveFileAction
{
    Load,
    Save,
    ClearAndLoad,
    None,
}
