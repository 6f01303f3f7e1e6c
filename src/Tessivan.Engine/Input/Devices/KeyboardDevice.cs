namespace Tessivan.Engine.Input.Devices;

/// <summary>The keyboard: its keys, and the text they typed.</summary>
public sealed class KeyboardDevice : InputDevice
{
    private readonly InputControl[] _keys;
    private readonly List<KeyStroke> _strokes = [];
    private Key? _repeated;

    internal KeyboardDevice() : base("Keyboard") => _keys = ButtonsFor<Key>(key => key switch
    {
        Key.Enter or Key.NumpadEnter or Key.Space => "Submit",
        Key.Escape => "Cancel",
        _ => null,
    });

    /// <summary>The text typed in this frame.</summary>
    public string Text { get; private set; } = "";

    /// <summary>What was typed and struck in this frame, in order: a frame of editing may hold a whole burst.</summary>
    public IReadOnlyList<KeyStroke> Strokes => _strokes;

    /// <summary>Set while a field is edited: the window then reports text, and keys drive no actions.</summary>
    public bool IsEditingText { get; set; }

    public InputControl this[Key key] => _keys[(int)key];

    /// <summary>The key went down or auto-repeated in this frame, as editing keys should.</summary>
    public bool WasStruck(Key key) => this[key].WasPressed || _repeated == key;

    internal void Apply(KeyChanged change)
    {
        var isRepeat = change.IsDown && this[change.Key].IsPressed;
        if (this[change.Key].IsPressed != change.IsDown)
        {
            this[change.Key].Set(change.IsDown);
        }
        else if (change.IsDown)
        {
            _repeated = change.Key;
        }

        if (change.IsDown)
        {
            _strokes.Add(new(change.Key, "", isRepeat));
        }
    }

    internal void Type(string text)
    {
        Text += text;
        _strokes.Add(new(null, text, IsRepeat: false));
    }

    internal void Settle()
    {
        Text = "";
        _repeated = null;
        _strokes.Clear();
    }
}

/// <summary>Text typed, or a key that went down or auto-repeated.</summary>
public readonly record struct KeyStroke(Key? Key, string Text, bool IsRepeat)
{
    /// <summary>Went down afresh, or auto-repeated, as editing keys should take it.</summary>
    public bool IsStruck(Key key) => Key == key;

    /// <summary>Went down afresh, as keys that end an edit should take it.</summary>
    public bool IsPressed(Key key) => Key == key && !IsRepeat;
}
