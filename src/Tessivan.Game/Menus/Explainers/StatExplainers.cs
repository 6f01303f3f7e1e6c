/*
 * Waits for one chosen stat of an entity to change and then triggers the explanation inherited
 * from Explainer. The base class takes the entity's EntityStats on creation, listens to it between
 * Register and Dispose, and lets only its own stat through. The sealed subclasses differ just in
 * the flag of the Served record that backs IsExplained.
 */
using Tessivan.Game.Battle.Buffs;

namespace Tessivan.Game.Menus.Explainers;

/// <summary>Explains a stat when it first changes on the entity.</summary>
public abstract class StatExplainer : Explainer
{
    public required StatTypeSO statTypeSo;

    private EntityStats _entityStats = null!;

    protected override void OnCreate() => _entityStats = entity.Get<EntityStats>();

    protected override void Register() => _entityStats.OnStatsChanged += TryExplain;

    protected override void Dispose() => _entityStats.OnStatsChanged -= TryExplain;

    private void TryExplain(StatTypeSO changed)
    {
        if (changed == statTypeSo)
        {
            Explain();
        }
    }
}

/// <summary>Explains poison.</summary>
public sealed class PoisonExplainer : StatExplainer
{
    /// <summary>
    /// The with expression copies the record and alters one flag, so the flags of the other
    /// concepts survive the assignment.
    /// </summary>
    public override bool IsExplained { get => Served.poison; set => Served = Served with { poison = value }; }
}

/// <summary>Explains bleed.</summary>
public sealed class BleedExplainer : StatExplainer
{
    public override bool IsExplained { get => Served.bleed; set => Served = Served with { bleed = value }; }
}

/// <summary>Explains rot.</summary>
public sealed class RotExplainer : StatExplainer
{
    public override bool IsExplained { get => Served.rot; set => Served = Served with { rot = value }; }
}

/// <summary>Explains thorns.</summary>
public sealed class ThornExplainer : StatExplainer
{
    public override bool IsExplained { get => Served.thorn; set => Served = Served with { thorn = value }; }
}
