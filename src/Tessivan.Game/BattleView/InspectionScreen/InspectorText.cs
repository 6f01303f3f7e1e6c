using Tessivan.Engine.Localization;
using Tessivan.Engine.UI.Graphics;

namespace Tessivan.Game.BattleView.InspectionScreen;

/// <summary>A part of the inspection screen that writes the label on its object.</summary>
public abstract class InspectorText : InspectorPart
{
    protected abstract string TextFor(IInspectable entity);

    protected override void Show(IInspectable entity) => Get<Label>().Text = TextFor(entity);
}

/// <summary>Writes the entity's name.</summary>
public sealed class InspectorMonsterName : InspectorText
{
    protected override string TextFor(IInspectable entity) => entity.GetName();
}

/// <summary>Writes the entity's health and its maximum.</summary>
public sealed class InspectorMonsterHealth : InspectorText
{
    // Pedalled damage leaves long fractions.
    protected override string TextFor(IInspectable entity) =>
        string.Create(StringTables.Numbers, $"{entity.GetCurrentHealth():0.##} / {entity.GetMaxHealth():0.##}");
}

/// <summary>Writes the entity's armour.</summary>
public sealed class InspectorMonsterArmor : InspectorText
{
    protected override string TextFor(IInspectable entity) => $"{entity.GetCurrentArmor()}";
}
