/*
 * Finds the entity's armour in OnCreate, which has to come before Register or Dispose touches its
 * event. The first gain of whatever amount leads to Explain, which unsubscribes before it asks for
 * the explanation.
 */
using Tessivan.Game.Battle.Entities;

namespace Tessivan.Game.Menus.Explainers;

/// <summary>Explains armour when the entity first gains some.</summary>
public sealed class ArmorExplainer : Explainer
{
    private IArmorable _armorable = null!;

    public override bool IsExplained { get => Served.shield; set => Served = Served with { shield = value }; }

    protected override void OnCreate() => _armorable = entity.Get<IArmorable>();

    protected override void Register() => _armorable.OnArmorGain += ExplainGain;

    protected override void Dispose() => _armorable.OnArmorGain -= ExplainGain;

    private void ExplainGain(int amount) => Explain();
}
