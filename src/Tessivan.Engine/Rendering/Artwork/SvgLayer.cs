using System.Numerics;
using SkiaSharp;
using Svg.Skia;

namespace Tessivan.Engine.Rendering.Artwork;

/// <summary>One sheet of a cut-paper picture, measured in SVG units from the picture's top left corner.</summary>
internal sealed class SvgLayer(string markup, Vector2 size)
{
    // The SVG library fills shared tables as it goes.
    private static readonly Lock ParserGate = new();

    private string _markup = markup;
    private SKPicture? _picture;

    public required string Id { get; init; }

    public required Vector2 Pivot { get; init; }

    public required bool CastsShadow { get; init; }

    /// <summary>The layer's drawing commands; their cull rectangle hugs what is painted.</summary>
    public SKPicture Picture
    {
        get
        {
            lock (ParserGate)
            {
                return _picture ??= Record();
            }
        }
    }

    private SKPicture Record()
    {
        var page = SKRect.Create(size.X, size.Y);
        using var svg = SKSvg.CreateFromSvg(_markup);
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(page, useRTree: true);
        canvas.ClipRect(page);
        svg.Picture?.Playback(canvas);
        _markup = "";
        return recorder.EndRecording();
    }
}
