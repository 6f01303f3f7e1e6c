using Tessivan.Engine.Maths;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Run.Achievements;

namespace Tessivan.Game.Menus.Profile.Achievements;

/// <summary>Gives a badge the look of its achievement's tier.</summary>
public static class BadgeSetter
{
    public static void SetBadge(AchievementSO achievement, Image badge, Image icon)
    {
        var tier = achievement.GetTier();
        badge.Color = tier.mainColor;
        badge.Sprite = tier.badgeSprite;
        icon.Color = ColorUtils.BrightenColor(tier.mainColor);
        icon.Sprite = achievement.icon;
    }
}

/// <summary>Colour arithmetic for badges.</summary>
public static class ColorUtils
{
    /// <summary>The same hue and saturation at full brightness, opaque.</summary>
    public static Color BrightenColor(Color color)
    {
        var brightness = Math.Max(color.R, Math.Max(color.G, color.B));
        return brightness > 0 ? new(color.R / brightness, color.G / brightness, color.B / brightness) : Color.White;
    }
}

/// <summary>One badge on its own.</summary>
public sealed class AchievementBadgeDisplay : Component
{
    public required Image badgeImage;
    public required Image badgeIcon;

    public void SetAchievement(AchievementSO achievement) => BadgeSetter.SetBadge(achievement, badgeImage, badgeIcon);
}
