/*
 * Refers to one menu flag at a time, or to none, and passes writes on to it. Saving reports
 * success without writing, and loading leaves the reference alone.
 */
using Tessivan.Game.Foundation.Saving;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Foundation.Menus;

/// <summary>Remembers a menu, by its open flag, across scenes. It stores nothing.</summary>
public sealed class BoolSOHolder : SaveableSO
{
    public BoolSO? boolSO;

    public BoolSOHolder(string name = "") => Name = name;

    public bool HasData => boolSO is not null;

    public void SetValue(bool value) => boolSO?.SetValue(value);

    public bool HasReference(BoolSO flag) => boolSO == flag;

    /// <summary>
    /// Copies the reference, so clearing the other holder afterwards does not affect this one.
    /// </summary>
    public void SetBool(BoolSOHolder other) => boolSO = other.boolSO;

    public void SetBool(BoolSO flag) => boolSO = flag;

    public void ClearBool() => boolSO = null;

    /// <summary>
    /// Drops the reference only; the flag keeps its value.
    /// </summary>
    public override void ResetIsTouched() => ClearBool();

    public override bool Save(string path = "", bool forceSave = false) => true;

    public override void Load(string path = "")
    {
    }

    public override void RemoveSave(string path = "")
    {
    }
}
