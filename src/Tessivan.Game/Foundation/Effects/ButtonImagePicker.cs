using Tessivan.Engine.Hosting;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;

namespace Tessivan.Game.Foundation.Effects;

/// <summary>Gives a button and its glow one of several pictures, at random.</summary>
public sealed class ButtonImagePicker : Component
{
    public required Sprite[] sprites;
    public required Image image;
    public required Image glowImage;

    protected override void OnStart() => glowImage.Sprite = image.Sprite = Host.Random.Pick(sprites);
}
