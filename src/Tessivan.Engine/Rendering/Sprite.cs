using System.Numerics;
using Tessivan.Engine.Rendering.Artwork;

namespace Tessivan.Engine.Rendering;

/// <summary>A picture with a pivot and a size in the world. Immutable, so games on any thread may share it.</summary>
public sealed class Sprite
{
    /// <summary>SVG units to a world unit.</summary>
    public const float ArtUnitsPerUnit = 108;

    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    private static int _lastSerial;

    private readonly Lazy<Drawing>? _drawing;
    private SpritePiece[]? _pieces;

    private Sprite(string name, Vector2 pivot, float pixelsPerUnit, Lazy<Drawing>? drawing, Texture? texture)
    {
        Name = name;
        Pivot = pivot;
        PixelsPerUnit = pixelsPerUnit;
        Texture = texture;
        _drawing = drawing;
    }

    public string Name { get; }

    /// <summary>The point that sits on the object, from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Vector2 Pivot { get; }

    public float PixelsPerUnit { get; }

    /// <summary>The pixels of a sprite that was made from a texture.</summary>
    public Texture? Texture { get; }

    /// <summary>The size in SVG units or pixels.</summary>
    public Vector2 Size => Texture is null ? _drawing!.Value.Whole.Size : new Vector2(Texture.Width, Texture.Height);

    public Vector2 WorldSize => Size / PixelsPerUnit;

    /// <summary>The top-level groups of an SVG picture, in drawing order.</summary>
    public IReadOnlyList<SpritePiece> Pieces => _pieces ??= CutIntoPieces();

    /// <summary>Differs from that of every other sprite.</summary>
    internal int Serial { get; } = Interlocked.Increment(ref _lastSerial);

    internal VectorArt? Art => _drawing?.Value.Whole;

    /// <summary>A sprite whose file is read only when it is first measured or drawn.</summary>
    public static Sprite FromSvg(string name, Func<string> readMarkup) =>
        new(name, Centre, ArtUnitsPerUnit, new Lazy<Drawing>(() => Read(name, readMarkup())), texture: null);

    public static Sprite FromTexture(Texture texture, Vector2? pivot = null, float pixelsPerUnit = 100) =>
        new("Texture", pivot ?? Centre, pixelsPerUnit, drawing: null, texture);

    public Sprite WithPivot(Vector2 pivot) => new(Name, pivot, PixelsPerUnit, _drawing, Texture);

    public override string ToString() => Name;

    private static Drawing Read(string name, string markup)
    {
        var file = new SvgFile(markup);
        return new Drawing(
            new VectorArt(name, file.Layers, file.Size),
            [.. file.Layers.Select(layer => new VectorArt($"{name}#{layer.Id}", [layer], file.Size))]);
    }

    private SpritePiece[] CutIntoPieces() => _drawing is null ? [] : [.. _drawing.Value.Pieces.Select(CutPiece)];

    private SpritePiece CutPiece(VectorArt art)
    {
        var layer = art.Layers[0];
        var pivot = new Vector2(layer.Pivot.X / Size.X, 1 - (layer.Pivot.Y / Size.Y));
        var sprite = new Sprite(art.Name, pivot, PixelsPerUnit, new Lazy<Drawing>(new Drawing(art, [art])), null);
        return new SpritePiece(layer.Id, sprite, (pivot - Pivot) * WorldSize);
    }

    private sealed record Drawing(VectorArt Whole, VectorArt[] Pieces);
}

/// <summary>One movable piece of a picture; its pivot lies at an offset, in world units, from the picture's.</summary>
public sealed record SpritePiece(string Id, Sprite Sprite, Vector2 Offset);
