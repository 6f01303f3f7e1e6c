using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Controls;
using Tessivan.Engine.UI.Layout;

namespace Tessivan.Game.Menus.Settings;

/// <summary>Scrolls a dropdown's list towards the chosen option as it opens.</summary>
public sealed class ScrollToDropdownOption : Component
{
    public required Dropdown dropdown;
    public required ScrollView scrollView;
    public required ScreenRect itemTemplate;

    public void UpdateScrollPosition()
    {
        // The options were only just made, and the view scrolls no further than its content reaches.
        LayoutQueue.RebuildNow(scrollView.Content);
        float count = dropdown.Options.Count;
        scrollView.Offset = (dropdown.Value + 1) / count * ((itemTemplate.Height * count) - scrollView.ViewLength);
    }

    protected override void OnEnable() => UpdateScrollPosition();
}
