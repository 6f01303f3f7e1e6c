using Tessivan.Engine.Scenes;

namespace Tessivan.Engine.Input.Actions;

/// <summary>Gives its object an action asset, and keeps one of its maps enabled while it is enabled.</summary>
public sealed class PlayerActionInput : Component
{
    public required ActionAsset actions;
    public string defaultMap = "Player";

    /// <summary>Any phase of any action of the default map.</summary>
    public event Action<ActionContext>? ActionTriggered;

    protected internal override void OnEnable()
    {
        var map = actions.Map(defaultMap);
        map.ActionTriggered += Forward;
        map.Enable();
    }

    protected internal override void OnDisable()
    {
        var map = actions.Map(defaultMap);
        map.ActionTriggered -= Forward;
        map.Disable();
    }

    private void Forward(ActionContext context) => ActionTriggered?.Invoke(context);
}
