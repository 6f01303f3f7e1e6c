/*
 * Sorts an entity's buffs and turns a list of items into rows, hiding heading and list together
 * when there are no items.
 */
using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.Foundation.Displays;

namespace Tessivan.Game.BattleView.InspectionScreen;

/// <summary>Fills the lists of the inspection screen.</summary>
internal static class InspectorRows
{
    /// <summary>
    /// Builds a new list, so the entity's own order stays as it was. Lower priorities come first,
    /// and equal ones go by description, ignoring case.
    /// </summary>
    public static List<DisplayableItem> BuffsOf(IInspectable entity) =>
    [
        .. entity.GetBuffs()
            .OrderBy(item => item.priority)
            .ThenBy(item => item.description, StringComparer.OrdinalIgnoreCase),
    ];

    public static void Show(List<DisplayableItem> items, SceneObject rows, SceneObject heading, SceneObject list)
    {
        heading.SetActive(items.Count > 0);
        list.SetActive(items.Count > 0);
        UIList.Display(items, rows.Transform, (item, row) =>
        {
            var setter = row.Get<LabelIconSetter>();
            setter.SetText(item.description);
            setter.SetIcon(item.icon);
        });
    }
}
