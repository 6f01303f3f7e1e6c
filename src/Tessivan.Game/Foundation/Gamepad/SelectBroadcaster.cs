using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Events;

namespace Tessivan.Game.Foundation.Gamepad;

/// <summary>Passes the selection of its object on to the components of its children.</summary>
public class SelectBroadcaster : Component, ISelect, IDeselect
{
    public event Action? OnSelected;

    public event Action? OnDeselected;

    public virtual void OnSelect() => OnSelected?.Invoke();

    public virtual void OnDeselect() => OnDeselected?.Invoke();
}
