using System.Numerics;

namespace Tessivan.Engine.Rendering.Artwork;

/// <summary>The layers of an SVG file that are rasterised together: all of them, or a single piece.</summary>
internal sealed class VectorArt(string name, SvgLayer[] layers, Vector2 size)
{
    public string Name => name;

    public SvgLayer[] Layers => layers;

    public Vector2 Size => size;
}
