/*
 * Serves picture cells to a recycling list: the default picture first, then one per enemy in
 * database order. Enabling rebuilds the options and displays the list, and SetCell works out the
 * id and the lock each time it fills a cell.
 */
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Controls;
using Tessivan.Game.Battle.Enemies;
using Tessivan.Game.CardManagement;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Menus.Profile.Identity;

/// <summary>Offers the default picture and every monster's, locked until that monster has been defeated.</summary>
public sealed class ProfileImageOptionPopulator : Component, IListSource
{
    public required RecyclingList scrollList;
    public required EnemyDatabaseSO enemyDatabaseSo;
    public required EnemySOList unlockedEnemies;
    public required SpriteSO defaultSprite;
    public List<Sprite?> profileOptions = [];

    public int GetItemCount() => profileOptions.Count;

    public void SetCell(SceneObject cell, int index)
    {
        // The leading default shifts the ids by one: index 0 gives -1, the default, and index 1
        // gives 0, the first enemy.
        var id = index - 1;
        var option = cell.Get<ProfileImageOption>();
        option.SetImage(profileOptions[index]);
        option.SetID(id);
        // Testing for the default first keeps it unlocked and keeps -1 from reaching GetItem.
        option.SetLocked(
            id != ProfileImageOption.DefaultId && !unlockedEnemies.items.Contains(enemyDatabaseSo.GetItem(id)));
    }

    protected override void OnEnable()
    {
        profileOptions = [defaultSprite.Value, .. enemyDatabaseSo.allItems.Select(enemy => enemy.profile)];
        scrollList.Source = this;
        scrollList.Display();
    }
}
