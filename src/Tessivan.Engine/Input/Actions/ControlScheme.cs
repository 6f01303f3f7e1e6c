namespace Tessivan.Engine.Input.Actions;

/// <summary>A way to play: the devices it needs, and the group that its bindings name.</summary>
public sealed record ControlScheme(string Name, IReadOnlyList<string> RequiredDevices)
{
    public string BindingGroup => Name;
}
