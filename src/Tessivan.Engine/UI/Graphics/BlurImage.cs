using SkiaSharp;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Rendering;

namespace Tessivan.Engine.UI.Graphics;

/// <summary>What a blur image shows, and how strongly it is blurred.</summary>
public sealed class BlurMaterial
{
    /// <summary>0 is sharp; at about 0.004 no text can be read.</summary>
    public float Blur { get; set; }

    public RenderTexture? Texture { get; set; }
}

/// <summary>Shows a camera's target, blurred. It stays opaque: its colour's alpha is the tint's strength.</summary>
public sealed class BlurImage : Graphic
{
    private const float RadiusPerStrength = 3.5f;

    public required BlurMaterial Material { get; init; }

    private protected override void Draw(Painter painter, SKRect box)
    {
        if (Material.Texture is not { } texture)
        {
            return;
        }

        var radius = Material.Blur * RadiusPerStrength * MathF.Sqrt(texture.Width * texture.Height);
        if (texture.Blurred(radius, painter.Frame) is { } image)
        {
            var tint = Color.Lerp(Color.White, Color with { A = 1 }, Color.A) * Tint;
            painter.Canvas.DrawImage(image, box, new SKSamplingOptions(SKFilterMode.Linear), painter.Tinted(tint));
        }
    }
}
