namespace Tessivan.Engine.Rendering.Text;

/// <summary>The glyphs of a text with their styles, in one long line that can be broken at any size.</summary>
internal sealed class ShapedText
{
    private readonly List<TextStyle> _styles = [];
    private readonly bool _bold;
    private readonly bool _semiBold;
    private readonly bool _italic;

    public ShapedText(string source, bool rich, float fontSize, bool bold, bool semiBold, bool italic)
    {
        (_bold, _semiBold, _italic) = (bold, semiBold, italic);
        Text = rich && source.AsSpan().ContainsAny('<', '&') ? Markup.Parse(source, fontSize, _styles) : source;
        Glyphs = new List<Glyph>(Text.Length);

        // Only a change of face starts a new run, so that colouring part of a word does not move it.
        for (int start = 0, end = 1; end <= Text.Length; end++)
        {
            if (end == Text.Length || FaceAt(end) != FaceAt(start))
            {
                FaceAt(start).Shape(Text, start, end - start, Glyphs);
                start = end;
            }
        }
    }

    /// <summary>The characters that are left when the tags are taken out.</summary>
    public string Text { get; }

    public List<Glyph> Glyphs { get; }

    public TextStyle StyleAt(int character) => character < _styles.Count ? _styles[character] : TextStyle.Plain;

    public FontFace FaceAt(int character)
    {
        var style = StyleAt(character);
        return FontFace.Get(_bold || style.Bold, _semiBold, _italic || style.Italic);
    }

    /// <summary>Where in the text a glyph begins; past the last glyph, the end of the text.</summary>
    public int IndexOf(int glyph) => glyph < Glyphs.Count ? Glyphs[glyph].Character : Text.Length;

    public char CharacterOf(int glyph) => Text[Glyphs[glyph].Character];

    /// <summary>How far a glyph moves the pen, as a multiple of the font size.</summary>
    public float AdvanceOf(int glyph) =>
        char.IsControl(CharacterOf(glyph)) ? 0 : Glyphs[glyph].Advance * StyleAt(Glyphs[glyph].Character).Size;
}
