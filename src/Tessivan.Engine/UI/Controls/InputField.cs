using System.Globalization;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Input.Devices;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Events;
using Tessivan.Engine.UI.Graphics;

namespace Tessivan.Engine.UI.Controls;

/// <summary>One line of text to type. Confirming or leaving keeps the edit; the escape key undoes it.</summary>
public sealed class InputField : Pressable, IUpdatable
{
    private const float BlinkSeconds = 1;

    private string _textBeforeEdit = "";
    private long _editStartFrame;
    private float _blinkStart;
    private int _caret;

    /// <summary>Raised on every change of the text, by the player or from code.</summary>
    public event Action<string>? ValueChanged;

    public event Action<string>? EditEnded;

    /// <summary>Raised with what was typed but left out, because the field's font cannot draw it.</summary>
    public event Action<string>? Refused;

    public required Label Label { get; init; }

    /// <summary>A thin child of the label, which blinks at the place of typing.</summary>
    public SceneObject? Caret { get; init; }

    /// <summary>Shown while the text is empty.</summary>
    public SceneObject? Placeholder { get; init; }

    /// <summary>The most characters that can be typed.</summary>
    public int MaxLength { get; set; } = 64;

    public bool IsEditing { get; private set; }

    public string Text
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                _caret = Math.Min(_caret, value.Length);
                Show();
                ValueChanged?.Invoke(value);
            }
        }
    } = "";

    /// <summary>Selects the field and starts editing at the end of its text.</summary>
    public void Focus()
    {
        if (IsEditing || !IsUsable)
        {
            return;
        }

        Select();
        IsEditing = Host.Input.Keyboard.IsEditingText = true;
        (_textBeforeEdit, _editStartFrame) = (Text, Host.Time.Frame);
        MoveCaret(Text.Length);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (IsEditing)
        {
            MoveCaret(Label.CaretIndexAt(ToLocal(Label.Rect, pointer.Position)));
        }
    }

    public override void OnDeselect()
    {
        base.OnDeselect();
        EndEdit();
    }

    public void Update()
    {
        if (!IsEditing)
        {
            return;
        }

        Caret?.SetActive((Host.Time.UnscaledElapsed - _blinkStart) % BlinkSeconds < BlinkSeconds / 2);

        // The key that began the edit must not end it as well.
        if (Host.Input.HadEvents && Host.Time.Frame != _editStartFrame)
        {
            // In the order typed, since one frame may hold a burst of typing and editing keys.
            foreach (var stroke in Host.Input.Keyboard.Strokes)
            {
                if (!IsEditing)
                {
                    break;
                }

                if (stroke.Key is null)
                {
                    Type(stroke.Text);
                }
                else
                {
                    Obey(stroke);
                }
            }
        }
    }

    protected internal override void OnCreate()
    {
        Label.RichText = false;
        Caret?.SetActive(false);
        Show();
    }

    protected override void Activate()
    {
        if (IsEditing && !Host.Input.PointerPress.WasReleased)
        {
            EndEdit();
        }
        else
        {
            Focus();
        }
    }

    private void Type(string typed)
    {
        var refused = "";
        foreach (var rune in typed.EnumerateRunes())
        {
            if (!Label.CanDraw(rune))
            {
                refused += rune.ToString();
            }
            else if (!System.Text.Rune.IsControl(rune) && Text.Length + rune.Utf16SequenceLength <= MaxLength)
            {
                Replace(_caret, _caret, rune.ToString());
            }
        }

        if (refused.Length > 0)
        {
            Refused?.Invoke(refused);
        }
    }

    private void Obey(KeyStroke keys)
    {
        // An accented letter or an emoji is several chars, but one step for the caret.
        int before = StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < _caret);
        int after = _caret + StringInfo.GetNextTextElementLength(Text, _caret);
        if (keys.IsStruck(Key.Backspace))
        {
            Replace(before, _caret, "");
        }
        else if (keys.IsStruck(Key.Delete))
        {
            Replace(_caret, after, "");
        }
        else if (keys.IsStruck(Key.LeftArrow) || keys.IsStruck(Key.RightArrow))
        {
            MoveCaret(keys.IsStruck(Key.LeftArrow) ? before : after);
        }
        else if (keys.IsStruck(Key.Home) || keys.IsStruck(Key.End))
        {
            MoveCaret(keys.IsStruck(Key.Home) ? 0 : Text.Length);
        }
        else if (keys.IsPressed(Key.Escape))
        {
            Text = _textBeforeEdit;
            EndEdit();
        }
        else if (keys.IsPressed(Key.Enter) || keys.IsPressed(Key.NumpadEnter))
        {
            EndEdit();
        }
    }

    private void Replace(int start, int end, string insert)
    {
        Text = Text[..start] + insert + Text[end..];
        MoveCaret(start + insert.Length);
    }

    private void MoveCaret(int index)
    {
        _caret = Math.Clamp(index, 0, Text.Length);
        _blinkStart = Host.Time.UnscaledElapsed;
        Caret?.Rect.LocalPosition = Caret.Rect.LocalPosition with { X = Label.CaretPosition(_caret).X };
    }

    private void EndEdit()
    {
        if (IsEditing)
        {
            IsEditing = Host.Input.Keyboard.IsEditingText = false;
            Caret?.SetActive(false);
            EditEnded?.Invoke(Text);
        }
    }

    private void Show()
    {
        // An object initialiser may set the text before the label.
        Label?.Text = Text;
        Placeholder?.SetActive(Text.Length == 0);
    }
}
