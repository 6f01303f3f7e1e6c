using Tessivan.Engine.UI.Events;

namespace Tessivan.Engine.UI.Controls;

/// <summary>A control that does one thing when it is clicked, tapped or confirmed.</summary>
public abstract class Pressable : Selectable, IPointerClick, ISubmit
{
    /// <summary>The player, not code, is about to set the control off: the moment for a sound.</summary>
    public event Action? Activated;

    public void OnPointerClick(PointerEvent pointer) => OnSubmit();

    public void OnSubmit()
    {
        if (IsUsable)
        {
            Activated?.Invoke();
            Activate();
        }
    }

    protected abstract void Activate();
}
