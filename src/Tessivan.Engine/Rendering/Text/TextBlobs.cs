using System.Numerics;
using SkiaSharp;
using Tessivan.Engine.Maths;

namespace Tessivan.Engine.Rendering.Text;

/// <summary>Laid-out text in the form that the canvas draws: one blob for each colour.</summary>
internal sealed class TextBlobs : IDisposable
{
    private static int _lastSerial;

    private readonly List<(SKTextBlob Blob, SKColor? Color)> _blobs = [];

    /// <param name="offsets">How far each character is moved from its place, with y pointing up.</param>
    public TextBlobs(ShapedText text, TextLayout layout, int visibleCharacters, Vector2[] offsets)
    {
        using var builder = new SKTextBlobBuilder();
        var visible = layout.Glyphs.Where(glyph => glyph.Character < visibleCharacters);
        foreach (var sameColor in visible.GroupBy(glyph => text.StyleAt(glyph.Character).Color))
        {
            var runs = sameColor.GroupBy(glyph => (text.FaceAt(glyph.Character), text.StyleAt(glyph.Character).Size));
            foreach (var run in runs)
            {
                var (face, size) = run.Key;
                using var font = face.CreateFont(size * layout.FontSize);
                builder.AddPositionedRun([.. run.Select(glyph => glyph.Id)], font, [.. run.Select(PositionOf)]);
            }

            if (builder.Build() is { } blob)
            {
                _blobs.Add((blob, sameColor.Key));
                Bounds = _blobs.Count == 1 ? blob.Bounds : SKRect.Union(Bounds, blob.Bounds);
            }
        }

        SKPoint PositionOf(PlacedGlyph glyph)
        {
            var offset = glyph.Character < offsets.Length ? offsets[glyph.Character] : Vector2.Zero;
            return new SKPoint(glyph.Position.X + offset.X, glyph.Position.Y - offset.Y);
        }
    }

    /// <summary>A box around the letters, from the corner that they are drawn at.</summary>
    public SKRect Bounds { get; }

    /// <summary>Differs from that of every other set of blobs.</summary>
    public int Serial { get; } = Interlocked.Increment(ref _lastSerial);

    /// <summary>Draws the letters; those with a colour of their own take only the alpha of this one.</summary>
    public void Fill(Painter painter, SKPoint corner, Color color)
    {
        foreach (var (blob, tagged) in _blobs)
        {
            var own = tagged?.ToColor() ?? color with { A = 1 };
            if (own.A > 0)
            {
                painter.Canvas.DrawText(blob, corner.X, corner.Y, painter.Fill(own with { A = own.A * color.A }));
            }
        }
    }

    public void Outline(Painter painter, SKPoint corner, Color color, float width)
    {
        foreach (var (blob, tagged) in _blobs)
        {
            var alpha = color.A * (tagged?.ToColor().A ?? 1);
            if (alpha > 0)
            {
                painter.Canvas.DrawText(blob, corner.X, corner.Y, painter.Stroke(color with { A = alpha }, 2 * width));
            }
        }
    }

    public void Dispose() => _blobs.ForEach(each => each.Blob.Dispose());
}
