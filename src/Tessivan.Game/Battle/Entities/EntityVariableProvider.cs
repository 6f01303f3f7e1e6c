/*
 * Holds the variables that an entity's components share. The lazily made ones are stored on first
 * read, so later readers get the same object and see each other's changes.
 */
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Battle.Entities;

/// <summary>An entity's own variables. Any that is not authored is made, unsaved, on first use.</summary>
public sealed class EntityVariableProvider : Component
{
    public FloatSO? startDamagePct;
    public Vector3SO? position;
    public FloatSO? scale;
    public FloatResourceSo? health;
    public IntSO? block;
    public Sprite? profile;
    public IntSO? currentTurn;
    public string entityName = "";

    public Sprite? Profile => profile;
    public FloatSO StartDamagePct => startDamagePct ??= new("startDamagePct");
    public Vector3SO Position => position ??= new("position");
    public FloatSO Scale => scale ??= new("scale");
    /// <summary>
    /// Backed by the field named block, so an authored block variable is what armour reads and
    /// writes.
    /// </summary>
    public IntSO Armor => block ??= new("armor");
    public IntSO CurrentTurn => currentTurn ??= new("currentTurn");
    public List<DisplayableItem> BuffDescriptions { get; } = [];
    public List<DisplayableItem> NextActionDescription { get; } = [];

    public FloatResourceSo Health
    {
        get => health ??= new("health");
        // Health keeps the reference it reads in OnCreate, so a replacement must be set before
        // then.
        set => health = value;
    }
}
