using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;

namespace Tessivan.Game.Menus.Developer.Screenshotter;

/// <summary>Gathers the pieces for masking illustrations. It has no behaviour.</summary>
public sealed class CardIllustrationMasker : Component
{
    public List<Texture> textures = [];
    public Image? imageThatHoldsTheTexture;
    public SceneObject? maskObject;
    public Camera? cam;
}
