using Tessivan.Engine.Scenes;

namespace Tessivan.Game.Foundation.Events;

/// <summary>Runs a response each time it is enabled.</summary>
public sealed class OnEnableEvent : Component
{
    public Action? onEnable;

    protected override void OnEnable() => onEnable?.Invoke();
}
