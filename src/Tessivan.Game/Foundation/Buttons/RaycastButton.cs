using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Events;

namespace Tessivan.Game.Foundation.Buttons;

/// <summary>Turns a press and a release on an object that is not a button into a click.</summary>
public abstract class RaycastButton : Component, IPointerDown, IPointerUp, IPointerExit
{
    private bool _trigger;

    public virtual void OnPointerDown(PointerEvent eventData) => _trigger = true;

    public virtual void OnPointerUp(PointerEvent eventData)
    {
        if (_trigger)
        {
            _trigger = false;
            LaunchClick();
        }
    }

    public virtual void OnPointerExit(PointerEvent eventData) => _trigger = false;

    public abstract void LaunchClick();
}
