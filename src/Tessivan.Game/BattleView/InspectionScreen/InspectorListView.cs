using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Entities;

namespace Tessivan.Game.BattleView.InspectionScreen;

/// <summary>A headed list of the inspection screen, hidden when it has nothing to say.</summary>
public abstract class InspectorListView : InspectorPart
{
    public required SceneObject labelObject;
    public required SceneObject scrollView;

    /// <summary>Holds the rows; the first is the template of the others.</summary>
    public required SceneObject content;

    protected abstract List<DisplayableItem>? GetItems(IInspectable entity);

    protected override void Show(IInspectable entity) =>
        InspectorRows.Show(GetItems(entity) ?? [], content, labelObject, scrollView);
}

/// <summary>Lists what a monster will do next.</summary>
public sealed class ActionsList : InspectorListView
{
    protected override List<DisplayableItem>? GetItems(IInspectable entity) => entity.GetNextAction();
}

/// <summary>Lists the entity's buffs.</summary>
public sealed class BuffsList : InspectorListView
{
    protected override List<DisplayableItem> GetItems(IInspectable entity) => InspectorRows.BuffsOf(entity);
}

/// <summary>Lists the entity's buffs as its own children.</summary>
public sealed class InspectorBuffList : InspectorPart
{
    public required SceneObject labelObject;
    public required SceneObject gridLayoutObject;

    protected override void Show(IInspectable entity) =>
        InspectorRows.Show(InspectorRows.BuffsOf(entity), SceneObject, labelObject, gridLayoutObject);
}
