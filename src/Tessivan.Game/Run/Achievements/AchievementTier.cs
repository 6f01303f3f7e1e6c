using Tessivan.Engine.Maths;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Saving;

namespace Tessivan.Game.Run.Achievements;

/// <summary>How an achievement looks at one tier.</summary>
public sealed class AchievementTier : DataAsset
{
    public required Color mainColor;

    /// <summary>The alpha of the achievement's background.</summary>
    public required float shadeAmount;

    public Sprite? iconBackground;
    public required Sprite badgeSprite;
}

/// <summary>The looks of the tiers in rising order, after the look of an achievement not yet achieved.</summary>
public sealed class AchievementTierDB : DatabaseSO<AchievementTier>;
