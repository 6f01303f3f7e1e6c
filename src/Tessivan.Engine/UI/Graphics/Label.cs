using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using System.Text;
using SkiaSharp;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Rendering.Text;

namespace Tessivan.Engine.UI.Graphics;

/// <summary>Text in a rectangle. It is shaped and laid out only when measured or drawn after a change.</summary>
/// <remarks>Rich text knows the tags b, i, size, color and line-height.</remarks>
public sealed class Label : Graphic
{
    private ShapedText? _shaped;
    private TextLines? _measure;
    private TextLayout? _layout;
    private Vector2? _laidOutIn;
    private TextBlobs? _blobs;
    private Vector2[] _offsets = [];

    public Label() => RaycastTarget = false;

    private enum Stage
    {
        Shaping,
        Measuring,
        Placing,
        Drawing,
    }

    [AllowNull]
    public string Text { get; set => Change(ref field, value ?? "", Stage.Shaping); } = "";

    public bool RichText { get; set => Change(ref field, value, Stage.Shaping); } = true;

    public float FontSize { get; set => Change(ref field, value, Stage.Shaping); } = 36;

    public FontWeight Weight { get; set => Change(ref field, value, Stage.Shaping); }

    public bool Italic { get; set => Change(ref field, value, Stage.Shaping); }

    public bool Wrap { get; set => Change(ref field, value, Stage.Measuring); } = true;

    /// <summary>Multiplies the step from one line to the next.</summary>
    public float LineSpacing { get; set => Change(ref field, value, Stage.Measuring); } = 1;

    public TextAlign Align { get; set => Change(ref field, value, Stage.Placing); } = TextAlign.Center;

    public VerticalAlign VerticalAlign { get; set => Change(ref field, value, Stage.Placing); } = VerticalAlign.Middle;

    /// <summary>When set, text that does not fit shrinks as far as this size.</summary>
    public float? MinFontSize { get; set => Change(ref field, value, Stage.Placing); }

    /// <summary>Whether text that does not fit is cut short with three dots, instead of spilling over.</summary>
    public bool Ellipsis { get; set => Change(ref field, value, Stage.Placing); }

    /// <summary>How many characters show; the others keep their place.</summary>
    public int VisibleCharacters { get; set => Change(ref field, value, Stage.Drawing); } = int.MaxValue;

    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The text without its tags.</summary>
    public string PlainText => Shaped.Text;

    public int CharacterCount => Shaped.Text.Length;

    /// <summary>The width of the longest line when nothing is wrapped or shrunk.</summary>
    public float PreferredWidth => Measure(float.PositiveInfinity).Width;

    public float PreferredHeight => PreferredHeightFor(Rect.Size.X);

    /// <summary>Whether the text, shrunk as far as it may, spills over, is cut short or has a word split.</summary>
    public bool Overflows => Layout.Overflows;

    public float FittedFontSize => Layout.FontSize;

    internal override Look? Look
    {
        get
        {
            if (!IsShown)
            {
                return default(Look);
            }

            var bounds = SKRect.Inflate(Blobs.Bounds, OutlineWidth, OutlineWidth);
            bounds.Offset(Rect.ToSkia().Location);
            return new Look(HashCode.Combine(Blobs.Serial, bounds, Color * Tint, OutlineColor), bounds);
        }
    }

    private bool IsShown => Text.Length > 0 && Color.A * Tint.A > 0;

    private TextBlobs Blobs
    {
        get
        {
            // Laying out again drops the blobs, so it comes first.
            var layout = Layout;
            return _blobs ??= new TextBlobs(Shaped, layout, VisibleCharacters, _offsets);
        }
    }

    private ShapedText Shaped => _shaped ??=
        new ShapedText(Text, RichText, FontSize, Weight == FontWeight.Bold, Weight == FontWeight.SemiBold, Italic);

    private TextLayout Layout
    {
        get
        {
            _layout ??= new TextLayout();
            if (_laidOutIn != Rect.Size)
            {
                var options = new TextOptions(FontSize, MinFontSize, LineSpacing, Wrap, Ellipsis);
                _layout.Arrange(Shaped, options, Rect.Size, new Vector2((int)Align, (int)VerticalAlign) / 2);
                _laidOutIn = Rect.Size;
                Redo(Stage.Drawing);
            }

            return _layout;
        }
    }

    /// <summary>Whether the label's face has a glyph for the character; it would draw nothing for any other.</summary>
    public bool CanDraw(Rune character) =>
        FontFace.Get(Weight == FontWeight.Bold, Weight == FontWeight.SemiBold, Italic).CanDraw(character);

    public bool CanDraw(string text) => text.EnumerateRunes().All(CanDraw);

    /// <summary>Makes text from outside the game show as written when it is put into rich text.</summary>
    public static string Escape(string text) => Markup.Escape(text);

    public float PreferredHeightFor(float width) => Measure(Wrap && width > 0 ? width : float.PositiveInfinity).Height;

    /// <summary>Draws one character of the plain text away from its place, without moving the others.</summary>
    public void SetCharacterOffset(int index, Vector2 offset)
    {
        if (index >= _offsets.Length)
        {
            Array.Resize(ref _offsets, Math.Max(index + 1, Text.Length));
        }

        Change(ref _offsets[index], offset, Stage.Drawing);
    }

    public Vector2 GetCharacterOffset(int index) => index < _offsets.Length ? _offsets[index] : Vector2.Zero;

    public void ClearCharacterOffsets()
    {
        Array.Clear(_offsets);
        Redo(Stage.Drawing);
    }

    /// <summary>The middle of a caret before a character, or after the last, in the object's own space.</summary>
    public Vector2 CaretPosition(int index)
    {
        var (caret, box) = (Layout.CaretPosition(Shaped, index), Rect.ToSkia());
        return new Vector2(box.Left + caret.X, -(box.Top + caret.Y));
    }

    /// <summary>The place for a caret that is nearest to a point in the object's own space.</summary>
    public int CaretIndexAt(Vector2 localPoint) => Enumerable.Range(0, CharacterCount + 1).MinBy(index =>
    {
        var distance = Vector2.Abs(CaretPosition(index) - localPoint);
        return (distance.Y, distance.X);
    });

    protected internal override void OnDestroy() => Redo(Stage.Drawing);

    private protected override void Draw(Painter painter, SKRect box)
    {
        if (!IsShown)
        {
            return;
        }

        var color = Color * Tint;
        if (OutlineWidth > 0)
        {
            Blobs.Outline(painter, box.Location, OutlineColor with { A = OutlineColor.A * color.A }, OutlineWidth);
        }

        Blobs.Fill(painter, box.Location, color);
    }

    private TextLines Measure(float width)
    {
        _measure ??= new TextLines();
        _measure.Break(Shaped, FontSize, LineSpacing, width);
        return _measure;
    }

    private void Change<T>(ref T setting, T value, Stage stage)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            Redo(stage);
        }
    }

    private void Redo(Stage from)
    {
        _blobs?.Dispose();
        _blobs = null;
        _laidOutIn = from <= Stage.Placing ? null : _laidOutIn;
        _shaped = from <= Stage.Shaping ? null : _shaped;
        if (from <= Stage.Measuring)
        {
            NotifyPreferredSizeChanged();
        }
    }
}
