using Tessivan.Engine.Maths;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;

namespace Tessivan.Game.Foundation.Effects;

/// <summary>Gives several images one colour when asked to.</summary>
public sealed class BulkColorSetter : Component
{
    public required List<Image> images;
    public required Color color;

    public void SetColorToImages() => images.ForEach(image => image.Color = color);
}
