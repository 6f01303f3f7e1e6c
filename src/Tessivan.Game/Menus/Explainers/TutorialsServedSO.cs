using Tessivan.Game.Foundation.Saving;

namespace Tessivan.Game.Menus.Explainers;

/// <summary>The record of explained concepts, saved under the asset's name and loaded when first used.</summary>
public sealed class TutorialsServedSO : SaveableSO
{
    private readonly SaveableValue<TutorialsServed> _savedTutorialsServed = new(default);
    private TutorialsServed _tutorialsServed;

    public TutorialsServed tutorialsServed
    {
        get => _tutorialsServed = _savedTutorialsServed.Load(_tutorialsServed, Name, default);
        set
        {
            // Without knowing what the store holds, a save could not tell that a blank record is a change.
            _savedTutorialsServed.Load(value, Name, default);
            _tutorialsServed = value;
        }
    }

    public override void ResetIsTouched()
    {
        _tutorialsServed = default;
        _savedTutorialsServed.ResetIsTouched(default);
    }

    public override bool Save(string path = "", bool forceSave = false) =>
        _savedTutorialsServed.Save(_tutorialsServed, Name, forceSave);

    public override void Load(string path = "")
    {
    }

    public override void RemoveSave(string path = "")
    {
        _tutorialsServed = default;
        _savedTutorialsServed.RemoveSave(Name, default);
    }

    /// <summary>Has everything explained again. The store learns of it at the next save.</summary>
    public void Reset() => tutorialsServed = default;
}
