namespace Tessivan.Engine.Input.Devices;

/// <summary>The keyboard: its keys, and the text they typed.</summary>
public sealed class KeyboardDevice : InputDevice
{
    private readonly InputControl[] _keys;
    private Key? _repeated;

    internal KeyboardDevice() : base("Keyboard") => _keys = ButtonsFor<Key>(key => key switch
    {
        Key.Enter or Key.NumpadEnter or Key.Space => "Submit",
        Key.Escape => "Cancel",
        _ => null,
    });

    /// <summary>The text typed in this frame. It came before any key that went down in the same frame.</summary>
    public string Text { get; internal set; } = "";

    /// <summary>Set while a field is edited: the window then reports text, and keys drive no actions.</summary>
    public bool IsEditingText { get; set; }

    public InputControl this[Key key] => _keys[(int)key];

    /// <summary>The key went down or auto-repeated in this frame, as editing keys should.</summary>
    public bool WasStruck(Key key) => this[key].WasPressed || _repeated == key;

    internal void Apply(KeyChanged change)
    {
        if (this[change.Key].IsPressed != change.IsDown)
        {
            this[change.Key].Set(change.IsDown);
        }
        else if (change.IsDown)
        {
            _repeated = change.Key;
        }
    }

    internal void Settle()
    {
        Text = "";
        _repeated = null;
    }
}
