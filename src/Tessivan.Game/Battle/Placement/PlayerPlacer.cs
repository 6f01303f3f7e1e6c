using System.Numerics;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Battle.Placement;

/// <summary>Stands the player where the screen's shape leaves room. Ranges run from landscape to portrait.</summary>
public sealed class PlayerPlacer : Component
{
    public required float playerY;
    public required Vector2 playerXRange;
    public required FloatSO screenRatio;
    public Vector2 screenRatioRange = ScreenBlend.DefaultRatioRange;
    public required Vector3SO playerPosition;

    /// <summary>
    /// Added to <see cref="playerY"/>: a narrow screen has no room beside the monsters, only in front.
    /// </summary>
    public Vector2 playerYOffsetRange;

    public FloatSO? playerScale;
    public Vector2 playerScaleRange = Vector2.One;

    protected override void OnStart() => Place();

    protected override void OnEnable() => screenRatio.OnChange += Place;

    protected override void OnDisable() => screenRatio.OnChange -= Place;

    private void Place()
    {
        var blend = ScreenBlend.Of(screenRatio.Value, screenRatioRange);
        playerPosition.Value = new Vector3(blend.Between(playerXRange), playerY + blend.Between(playerYOffsetRange), 0);
        playerScale?.Value = blend.Between(playerScaleRange);
    }
}
