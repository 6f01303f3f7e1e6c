using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Game.CardManagement.Pocket;

/// <summary>A component that answers one event asset while it is enabled.</summary>
public abstract class EventSOListener : Component
{
    public required CSharpEventSO eventSo;

    protected override void OnEnable() => eventSo.OnEventRaised += OnEventRaised;

    protected override void OnDisable() => eventSo.OnEventRaised -= OnEventRaised;

    protected abstract void OnEventRaised();
}
