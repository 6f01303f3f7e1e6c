namespace Tessivan.Engine.Input.Actions;

/// <summary>An authored pointer to one action of an asset. Two references to one action are still distinct.</summary>
public sealed class ActionReference(ActionAsset asset, string actionName)
{
    public ControlAction Action { get; } = asset[actionName];
}
