using Tessivan.Engine.Hosting;

namespace Tessivan.Engine.UI.Controls;

/// <summary>Runs its authored response, then its run-time listeners in the order they were added.</summary>
public sealed class Button : Pressable
{
    private long _clickedFrame = -1;

    public event Action? Clicked;

    /// <summary>The authored response, which <see cref="ClearListeners"/> leaves alone.</summary>
    public Action? OnClick { get; set; }

    /// <summary>Clicks from code, whether or not the button is interactable.</summary>
    public void Click()
    {
        _clickedFrame = Host.Time.Frame;

        // The response may close the button's panel, and listeners leave when that happens.
        var listeners = Clicked;
        OnClick?.Invoke();
        listeners?.Invoke();
    }

    public void ClearListeners() => Clicked = null;

    protected override void Activate()
    {
        // One key can be both this button's shortcut and the confirm key.
        if (_clickedFrame != Host.Time.Frame || !IsSelected)
        {
            Click();
        }
    }
}
