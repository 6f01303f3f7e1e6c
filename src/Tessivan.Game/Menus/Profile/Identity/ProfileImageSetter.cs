/*
 * Keeps an image in step with the chosen picture id, on enabling and then at each change until
 * disabled.
 */
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Battle.Enemies;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Menus.Profile.Identity;

/// <summary>Shows the chosen profile picture.</summary>
public sealed class ProfileImageSetter : Component
{
    public required IntSO profileImageID;
    public required Image image;
    public required EnemyDatabaseSO enemyDatabaseSo;
    public required SpriteSO defaultSprite;

    protected override void OnEnable()
    {
        profileImageID.OnChange += Refresh;
        Refresh();
    }

    protected override void OnDisable() => profileImageID.OnChange -= Refresh;

    /// <summary>
    /// ElementAtOrDefault gives null for -1 or an index past the end, so these, like an enemy
    /// without a profile sprite, fall back to the default.
    /// </summary>
    private void Refresh() =>
        image.Sprite = enemyDatabaseSo.allItems.ElementAtOrDefault(profileImageID.Value)?.profile
            ?? defaultSprite.Value;
}
