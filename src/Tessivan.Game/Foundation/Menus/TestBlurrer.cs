using Tessivan.Engine.Hosting;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;

namespace Tessivan.Game.Foundation.Menus;

/// <summary>Gives the blur camera a small texture in the screen's proportions to draw into.</summary>
public sealed class TestBlurrer : Component
{
    public required Camera blurCamera;
    public required BlurMaterial blurMaterial;

    /// <summary>About how many pixels the texture has.</summary>
    public float downScaleArea = 24000;

    /// <summary>Makes the texture anew, for the screen as it is now.</summary>
    public void Refit()
    {
        var (width, height) = (Host.Screen.Width, Host.Screen.Height);
        var factor = Math.Max(1, MathF.Sqrt(width * height / downScaleArea));
        blurCamera.Target?.Dispose();
        blurCamera.Target = blurMaterial.Texture =
            new RenderTexture(Math.Max(1, (int)(width / factor)), Math.Max(1, (int)(height / factor)));
    }

    protected override void OnEnable() => Refit();

    protected override void OnDestroy() => blurCamera.Target?.Dispose();
}
