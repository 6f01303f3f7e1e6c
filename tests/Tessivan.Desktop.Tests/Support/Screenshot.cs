using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Tessivan.Desktop.Tests.Support;

/// <summary>The pixels of a virtual screen, as 0xRRGGBB.</summary>
public sealed class Screenshot
{
    private const int NoticeableDifference = 24;

    private readonly int[] _pixels;

    private Screenshot(int[] pixels) => _pixels = pixels;

    public int ColourCount => _pixels.Distinct().Count();

    /// <summary>The pixel at a point, counted from the bottom left as the game does.</summary>
    public int this[int x, int y] => _pixels[((VirtualScreen.Height - 1 - y) * VirtualScreen.Width) + x];

    /// <summary>Reads a 24-bit X window dump: a header, a colour table, then four bytes for each pixel.</summary>
    public static Screenshot FromWindowDump(byte[] dump)
    {
        const int HeaderSize = 0, ColourTableLength = 19, ColourTableEntrySize = 12;
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * sizeof(int)));

        var start = Field(HeaderSize) + (Field(ColourTableLength) * ColourTableEntrySize);
        var pixels = MemoryMarshal.Cast<byte, int>(dump.AsSpan(start)).ToArray();
        return new Screenshot(Array.ConvertAll(pixels, pixel => pixel & 0xFFFFFF));
    }

    /// <summary>The share of pixels, from 0 to 1, that an eye would see as different in another screenshot.</summary>
    public double DifferenceFrom(Screenshot other) =>
        _pixels.Zip(other._pixels).Count(pair => Differ(pair.First, pair.Second)) / (double)_pixels.Length;

    private static bool Differ(int a, int b)
    {
        int Gap(int shift) => Math.Abs(((a >> shift) & 0xFF) - ((b >> shift) & 0xFF));
        return Gap(0) + Gap(8) + Gap(16) > NoticeableDifference;
    }
}
