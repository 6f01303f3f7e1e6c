using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Events;
using Tessivan.Game.Foundation.Tooltips;

namespace Tessivan.Content.Widgets.Behaviours;

/// <summary>Shows the tooltip while its object is pointed at or focused.</summary>
internal sealed class TooltipTrigger : Component, IPointerEnter, IPointerExit, ISelect, IDeselect
{
    public required Func<string> text;

    private bool _isShowing;

    public void OnPointerEnter(PointerEvent pointer) => Show();

    public void OnPointerExit(PointerEvent pointer) => Hide();

    public void OnSelect() => Show();

    public void OnDeselect() => Hide();

    protected override void OnDisable() => Hide();

    private void Show()
    {
        _isShowing = true;
        Assets.Interface.ShowTooltip.Raise(text());
        if (Host.Scenes.Find<Tooltip>() is { } tooltip)
        {
            // Beside the object instead of the pointer, so that it never covers what it explains.
            var bounds = Rect.WorldBounds;
            var isHigh = bounds.Center.Y > tooltip.Rect.WorldBounds.Center.Y;
            var note = tooltip.tooltipObject.Rect;
            note.Pivot = note.Pivot with { Y = isHigh ? 1 : 0 };
            note.Position = isHigh
                ? (bounds.Center with { Y = bounds.Min.Y }) - tooltip.offset
                : (bounds.Center with { Y = bounds.Max.Y }) + tooltip.offset;
        }
    }

    private void Hide()
    {
        if (_isShowing)
        {
            _isShowing = false;
            Assets.Interface.HideTooltip.Raise();
        }
    }
}
