/*
 * Keeps live Buff objects in memory and hands them to the saved value as SimpleBuff records. While
 * that value is untouched, reading items loads from the default path first, so callers need no
 * Load of their own. Edits to the returned list are picked up by the next Save.
 */
using Tessivan.Game.Foundation.Saving;
using Tessivan.Game.Foundation.Utilities;

namespace Tessivan.Game.Battle.Buffs;

/// <summary>A saved list of buffs, such as those the player starts every battle of a run with.</summary>
public sealed class BuffListSO : SaveableSO
{
    public string saveName = "";
    public required BuffDatabaseSO buffDb;

    private readonly SaveableValue<List<SimpleBuff>?> _savedContent = new(null);
    private List<Buff> _items = [];

    public string SaveName => saveName.Length == 0 ? Name : saveName;

    public List<Buff> items
    {
        get
        {
            if (!_savedContent.isTouched)
            {
                Load("");
            }

            return _items;
        }
    }

    public override bool Save(string path = "", bool forceSave = false) =>
        _savedContent.Save(Records(), path + SaveName, forceSave, Helpers.ListsAreEqual);

    public override void Load(string path = "")
    {
        var records = _savedContent.Load(Records(), path + SaveName, []) ?? [];
        // Puts a new list in place, so one taken from items earlier is cut off from this asset;
        // RemoveSave and ResetIsTouched empty the current list instead.
        _items = records.ConvertAll(record => record.GetBuff(buffDb));
    }

    public override void RemoveSave(string path = "")
    {
        _items.Clear();
        _savedContent.RemoveSave(path + SaveName, []);
    }

    public override void ResetIsTouched()
    {
        _items.Clear();
        _savedContent.ResetIsTouched([]);
    }

    private List<SimpleBuff> Records() => _items.ConvertAll(buff => buff.GetSimpleBuff(buffDb));
}
