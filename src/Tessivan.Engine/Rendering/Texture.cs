using System.Runtime.InteropServices;
using SkiaSharp;
using Tessivan.Engine.Maths;

namespace Tessivan.Engine.Rendering;

/// <summary>An immutable grid of pixels, with (0, 0) at the bottom left.</summary>
public sealed class Texture
{
    private readonly long _bytes;

    /// <summary>Takes the colours row by row, the bottom row first.</summary>
    public Texture(int width, int height, Color[] pixels)
        : this(width, height, (x, y) => pixels[x + (y * width)])
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, width * height, nameof(pixels));
    }

    /// <summary>Asks for the colour of each pixel in turn, so that a large picture is never held as floats.</summary>
    public Texture(int width, int height, Func<int, int, Color> colorAt)
        : this(Pack(width, height, colorAt))
    {
    }

    /// <summary>
    /// Takes one palette index for each pixel, row by row, the bottom row first. A picture of a few colours is packed
    /// far faster this way than by asking for each pixel.
    /// </summary>
    public Texture(int width, int height, ReadOnlySpan<byte> shades, ReadOnlySpan<Color> palette)
        : this(Pack(width, height, shades, palette))
    {
    }

    internal Texture(SKImage image)
    {
        Image = image;
        Width = image.Width;
        Height = image.Height;

        // The pixels are native memory, which the collector would otherwise see no reason to reclaim.
        _bytes = 4L * Width * Height;
        GC.AddMemoryPressure(_bytes);
    }

    ~Texture()
    {
        if (_bytes > 0)
        {
            GC.RemoveMemoryPressure(_bytes);
        }
    }

    public int Width { get; }

    public int Height { get; }

    internal SKImage Image { get; }

    /// <summary>The picture in a PNG file, or null when the bytes are not a whole picture.</summary>
    public static Texture? DecodePng(ReadOnlySpan<byte> png)
    {
        using var data = SKData.CreateCopy(png);
        using var codec = SKCodec.Create(data);
        if (codec is null)
        {
            return null;
        }

        using var bitmap = new SKBitmap();
        if (!bitmap.TryAllocPixels(InfoFor(codec.Info.Width, codec.Info.Height))
            || codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
        {
            return null;
        }

        bitmap.SetImmutable();
        return new Texture(SKImage.FromBitmap(bitmap));
    }

    public byte[] EncodePng()
    {
        using var pixels = Image.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
        return data?.ToArray() ?? throw new InvalidOperationException("The picture cannot be encoded.");
    }

    public Color GetPixel(int x, int y)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)x, (uint)Width, nameof(x));
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)y, (uint)Height, nameof(y));
        using var pixels = Image.PeekPixels();
        SKColorF color = pixels.GetPixelColor(x, Height - 1 - y);
        return new Color(color.Red, color.Green, color.Blue, color.Alpha);
    }

    internal static SKImageInfo InfoFor(int width, int height) =>
        new(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);

    private static SKImage Pack(int width, int height, Func<int, int, Color> colorAt)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);

        using var bitmap = new SKBitmap(InfoFor(width, height));
        var packed = MemoryMarshal.Cast<byte, SKColor>(bitmap.GetPixelSpan());
        var (last, lastPacked) = (Color.Clear, SKColors.Empty);
        for (var y = 0; y < height; y++)
        {
            var row = packed.Slice((height - 1 - y) * width, width);
            for (var x = 0; x < width; x++)
            {
                var color = colorAt(x, y);
                if (color != last)
                {
                    (last, lastPacked) = (color, Packed(color));
                }

                row[x] = lastPacked;
            }
        }

        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private static SKImage Pack(int width, int height, ReadOnlySpan<byte> shades, ReadOnlySpan<Color> palette)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        ArgumentOutOfRangeException.ThrowIfNotEqual(shades.Length, width * height, nameof(shades));

        Span<SKColor> inks = stackalloc SKColor[256];
        for (var i = 0; i < palette.Length && i < inks.Length; i++)
        {
            inks[i] = Packed(palette[i]);
        }

        using var bitmap = new SKBitmap(InfoFor(width, height));
        var packed = MemoryMarshal.Cast<byte, SKColor>(bitmap.GetPixelSpan());
        for (var y = 0; y < height; y++)
        {
            var row = packed.Slice((height - 1 - y) * width, width);
            var from = shades.Slice(y * width, width);
            for (var x = 0; x < width; x++)
            {
                var shade = from[x];
                row[x] = shade < palette.Length ? inks[shade]
                    : throw new ArgumentOutOfRangeException(nameof(shades), $"No colour {shade} in the palette.");
            }
        }

        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private static SKColor Packed(Color color) => (color * color.A).WithAlpha(color.A).ToSkia();
}
