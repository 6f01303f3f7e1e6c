using Tessivan.Engine.Localization;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Run.Progress;

namespace Tessivan.Game.Menus.Profile.Statistics;

/// <summary>Shows a whole number as it stands when the display is enabled.</summary>
public sealed class IntSODisplay : Component
{
    public required Label text;
    public required IntSO intSo;

    protected override void OnEnable() => text.Text = intSo.Value.ToString("N0", StringTables.Numbers);
}

/// <summary>Shows how many shop visits the run has left.</summary>
public sealed class ShopVisitsRemainingDisplay : Component
{
    public required ProgressTrackerSO progressTrackerSo;
    public required Label text;

    protected override void OnEnable() =>
        text.Text = progressTrackerSo.shopVisitsRemaining.ToString("N0", StringTables.Numbers);
}
