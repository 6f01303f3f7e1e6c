using System.Numerics;

namespace Tessivan.Game.Battle.Placement;

/// <summary>How far the screen is from landscape (0) to portrait (1), for blending a range's two ends.</summary>
public readonly record struct ScreenBlend(float Amount)
{
    public static readonly Vector2 DefaultRatioRange = new(1.77f, 0.56f);

    public static ScreenBlend Of(float screenRatio, Vector2 ratioRange) =>
        new(Math.Clamp((screenRatio - ratioRange.X) / (ratioRange.Y - ratioRange.X), 0, 1));

    public float Between(Vector2 range) => range.X + ((range.Y - range.X) * Amount);
}
