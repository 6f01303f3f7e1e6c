using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Tessivan.Desktop.Tests.Support;

/// <summary>The pixels of a virtual screen, as 0xRRGGBB.</summary>
public sealed class Screenshot
{
    private readonly int[] _pixels;

    private Screenshot(int[] pixels) => _pixels = pixels;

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
}
