/*
 * Fills the label when enabled and again whenever intSo announces a change, passing the selected
 * number first and the total second.
 */
using Tessivan.Engine.Localization;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Run.Progress;

namespace Tessivan.Game.Menus.Adventures;

/// <summary>Writes the selected adventure's number, and how many there are.</summary>
public sealed class LocalizeStringWithIntSOValue : Component
{
    public required IntSO intSo;
    public required AdventurePlan adventurePlan;
    public required LocalizedString localizedString;
    public required Label text;

    public void SetText() => text.Text = localizedString.Get(intSo.Value, adventurePlan.TotalAdventures);

    protected override void OnEnable()
    {
        intSo.OnChange += SetText;
        // The event reports only later changes, so the current number is written here.
        SetText();
    }

    /// <summary>
    /// Without this, the shared variable would go on calling a disabled component.
    /// </summary>
    protected override void OnDisable() => intSo.OnChange -= SetText;
}
