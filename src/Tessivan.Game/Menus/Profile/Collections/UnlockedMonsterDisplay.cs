/*
 * Shows one enemy as locked or unlocked, depending on whether the unlocked list contains it.
 * UpdateDisplay toggles the two text objects and the picture and sets the silhouette in either
 * case, but fills in name, description, picture and stars only for an unlocked enemy.
 */
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Battle.Enemies;
using Tessivan.Game.CardManagement;
using Tessivan.Game.Menus.Profile.Achievements;

namespace Tessivan.Game.Menus.Profile.Collections;

/// <summary>One monster of the collection: only a silhouette until it has been defeated.</summary>
public sealed class UnlockedMonsterDisplay : Component
{
    private const int Levels = 3;

    public required SceneObject starContainer;
    public required Label monsterName;
    public required Label monsterDescription;
    public required Image monsterImage;
    public required Image monsterSilhouette;
    public required SceneObject lockedTextObject;
    public required SceneObject unlockedTextObject;
    public required EnemySOList unlockedEnemies;

    public void UpdateDisplay(EnemySO enemy)
    {
        var isUnlocked = unlockedEnemies.items.Contains(enemy);
        lockedTextObject.SetActive(!isUnlocked);
        unlockedTextObject.SetActive(isUnlocked);
        monsterImage.Enabled = isUnlocked;
        monsterSilhouette.Sprite = enemy.entireSprite;
        if (isUnlocked)
        {
            monsterName.Text = enemy.enemyName.Get();
            monsterDescription.Text = enemy.enemyDescription.Get();
            monsterImage.Sprite = enemy.entireSprite;
            // Enemy levels count from 0, so level 0 earns one star of the three and level 2 earns
            // all of them.
            StarMaker.MakeStars(enemy.level + 1, Levels, starContainer);
        }
    }
}
