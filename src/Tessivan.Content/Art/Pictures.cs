/*
 * Indexes the embedded SVG files once, on first use, and shares one sprite per name, giving each a
 * callback that reads its text.
 */
using Tessivan.Engine.Rendering;

namespace Tessivan.Content.Art;

/// <summary>The game's pictures, named by their path in the art folder, such as "Icons/Heart".</summary>
public static class Pictures
{
    private const string Folder = "Art";
    private const string Extension = ".svg";

    private static readonly Dictionary<string, Sprite> Sprites = EmbeddedFiles.Under(Folder)
        .Select(path => Sprite.FromSvg(NameOf(path), () => EmbeddedFiles.ReadText(path)))
        .ToDictionary(sprite => sprite.Name);

    /// <summary>
    /// Must stay below Sprites, since static initializers run in textual order.
    /// </summary>
    public static IReadOnlyList<string> Names { get; } = [.. Sprites.Keys.Order(StringComparer.Ordinal)];

    public static Sprite Get(string name) => Sprites.TryGetValue(name, out var sprite)
        ? sprite
        : throw new KeyNotFoundException($"There is no picture {Folder}/{name}{Extension}.");

    /// <summary>
    /// Cuts four characters from each end: "Art/Icons/Heart.svg" becomes "Icons/Heart".
    /// </summary>
    private static string NameOf(string path) => path[(Folder.Length + 1)..^Extension.Length];
}
