using Tessivan.Content.Art;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Menus.Profile.Achievements;
using Tessivan.Game.Menus.Profile.Identity;

namespace Tessivan.Content.Variables;

/// <summary>Who the player is, and which of the profile's screens is open.</summary>
public sealed class ProfileVariables
{
    public readonly StringSO PlayerName = new("profileName", "Surveyor") { IsSaveable = true };

    /// <summary>A monster's id, or that of the default picture.</summary>
    public readonly IntSO Picture = new("profileImageID", ProfileImageOption.DefaultId) { IsSaveable = true };
    public readonly SpriteSO DefaultPicture = new("defaultProfileImage", Pictures.Get("Heroes/Surveyor"));

    public readonly BoolSO ScreenOpen = new("profileScreen");
    public readonly BoolSO PicturesOpen = new("profilePictures");
    public readonly BoolSO AchievementsOpen = new("isAchievementScreenOpen");

    /// <summary>Its parameter is the <see cref="AchievementType"/> of the tab on show.</summary>
    public readonly CSharpEventSO ShowTab = new("achievementDisplayEvent") { param = AchievementType.Tiered };
}
