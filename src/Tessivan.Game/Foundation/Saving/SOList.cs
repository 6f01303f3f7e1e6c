/*
 * Keeps a live list of assets in memory and stores it as database ids. The first use of items
 * loads the stored ids, or those of the base list, and turns them into assets; later uses return
 * the same list. Save converts the list back and writes only if it was loaded and has changed, or
 * is forced.
 */
using Tessivan.Engine.Hosting;
using Tessivan.Game.Foundation.Utilities;

namespace Tessivan.Game.Foundation.Saving;

/// <summary>A list of a database's assets that starts from a base list and is saved as their ids.</summary>
public class SOList<T> : SaveableSO
{
    public required DatabaseSO<T> database;
    public List<T> baseItems = [];
    public string typeDeleteToEnableDelete = "";

    private readonly List<T> _items = [];
    private readonly SaveableValue<List<int>> _savedContent = new([]);

    /// <summary>The live list, read from the store on first use.</summary>
    public List<T> items
    {
        get
        {
            Load();
            return _items;
        }
    }

    /// <summary>
    /// Ids makes a new list each time, so default equality, which compares references, would report
    /// a change on every save; hence the comparison by content.
    /// </summary>
    public override bool Save(string filepath = "", bool forceSave = false) =>
        _savedContent.Save(Ids(_items), Key(filepath), forceSave, Helpers.ListsAreEqual);

    public override void Load(string filepath = "")
    {
        // Once touched, a load with another path does nothing until ResetIsTouched is called.
        if (!_savedContent.isTouched)
        {
            Refill(_savedContent.Load([], Key(filepath), Ids(baseItems)).ConvertAll(database.GetItem));
        }
    }

    public override void RemoveSave(string path = "")
    {
        Reset();
        // This writes the base ids over the stored ones and marks the value as touched, so the
        // next use does not load again.
        _savedContent.RemoveSave(Key(path), Ids(baseItems));
    }

    /// <summary>A developer's reset, guarded by <see cref="typeDeleteToEnableDelete"/>.</summary>
    public void RemoveSaveManual()
    {
        var confirmed = typeDeleteToEnableDelete == "delete";
        // Cleared before the check, so one confirmation serves only one reset.
        typeDeleteToEnableDelete = "";
        if (!confirmed)
        {
            Log.Info("NOT ENABLED. Type 'delete' to enable delete.");
            return;
        }

        RemoveSave();
        Log.Info("Removed Save for: " + Name);
    }

    public override void ResetIsTouched()
    {
        Reset();
        _savedContent.ResetIsTouched(Ids(baseItems));
    }

    public void Reset() => Refill(baseItems);

    private void Refill(List<T> content)
    {
        // The list is emptied in place, so references handed out by items see the new content.
        _items.Clear();
        _items.AddRange(content);
    }

    /// <summary>
    /// An item outside the database becomes -1, which loads back as the database's first item.
    /// </summary>
    private List<int> Ids(List<T> content) => content.ConvertAll(database.GetID);

    private string Key(string path) => $"{path}_{Name}_contents";
}
