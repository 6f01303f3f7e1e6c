using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Battle.Placement;

/// <summary>Tints an entity to suit the background, whichever of the two is created first.</summary>
public sealed class EntityTinter : Component
{
    public required SpriteRenderer spriteRenderer;
    public required ColorSO colorSO;

    protected override void OnCreate() => spriteRenderer.Color = colorSO.Value;

    protected override void OnEnable() => colorSO.OnChange += TintOnce;

    protected override void OnDisable() => colorSO.OnChange -= TintOnce;

    private void TintOnce()
    {
        colorSO.OnChange -= TintOnce;
        spriteRenderer.Color = colorSO.Value;
    }
}
