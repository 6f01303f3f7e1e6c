using Tessivan.Engine.Scenes;

namespace Tessivan.Game.Foundation.Saving;

/// <summary>A data asset that keeps something in the save store. <c>path</c> is a prefix for its keys.</summary>
public abstract class SaveableSO : DataAsset
{
    /// <summary>Whether a variable reads its stored value on first use.</summary>
    public bool IsSaveable;

    /// <summary>The file that holds a variable's value; empty for the default file.</summary>
    public string fileSaveName = "";

    /// <summary>Returns to the default, so that the next use reads the store again.</summary>
    public abstract void ResetIsTouched();

    /// <summary>Writes what was used and has changed, and answers whether anything was written.</summary>
    public abstract bool Save(string path = "", bool forceSave = false);

    public abstract void Load(string path = "");

    /// <summary>Returns to the default, in memory and in the store.</summary>
    public abstract void RemoveSave(string path = "");
}
