namespace Tessivan.Engine.Rendering.Text;

/// <summary>Everything but the text and the box that decides where glyphs go.</summary>
internal readonly record struct TextOptions(
    float FontSize,
    float? MinFontSize,
    float LineSpacing,
    bool Wrap,
    bool Ellipsis);
