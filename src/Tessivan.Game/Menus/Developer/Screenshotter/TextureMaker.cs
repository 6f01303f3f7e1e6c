using Tessivan.Engine.Rendering;

namespace Tessivan.Game.Menus.Developer.Screenshotter;

/// <summary>Photographs what a camera sees.</summary>
public static class TextureMaker
{
    /// <summary>Returns the picture, and also writes it as a PNG file.</summary>
    public static Texture CreateTextureFileFromCamera(
        Camera cam, int textureWidth, int textureHeight, string pathToSaveTo)
    {
        var texture = cam.Render(textureWidth, textureHeight);
        Directory.CreateDirectory(Path.GetDirectoryName(pathToSaveTo)!);
        File.WriteAllBytes(pathToSaveTo, texture.EncodePng());
        return texture;
    }
}
