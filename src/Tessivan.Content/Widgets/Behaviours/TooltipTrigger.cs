using System.Numerics;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Events;
using Tessivan.Game.Foundation.Tooltips;

namespace Tessivan.Content.Widgets.Behaviours;

/// <summary>Shows the tooltip while its object is pointed at or focused.</summary>
internal sealed class TooltipTrigger : Component, IPointerEnter, IPointerExit, ISelect, IDeselect
{
    // How near to a side of the screen an object must be for its note to stand beside it.
    private const float SideShare = 0.1f;

    public required Func<string> text;

    /// <summary>What the note must leave in sight, in screen pixels: it stands above the object and rises over them.</summary>
    public Func<IEnumerable<Rect>>? keepClearOf;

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
            var area = tooltip.Rect.WorldBounds;
            var isHigh = bounds.Center.Y > area.Center.Y;
            var note = tooltip.tooltipObject.Rect;
            var side = SideOf(bounds, area);
            tooltip.tooltipObject.Get<KeepClear>().obstacles = keepClearOf;
            if (!isHigh && side != 0 && keepClearOf is null)
            {
                // Low at a side, above it stand the hero's or a monster's bars: the note goes inwards instead.
                note.Pivot = new(side < 0 ? 0 : 1, 0.5f);
                note.Position = new Vector2(side < 0 ? bounds.Max.X : bounds.Min.X, bounds.Center.Y)
                    - (side * new Vector2(tooltip.offset.Y, 0));
                return;
            }

            note.Pivot = new(0.5f, isHigh ? 1 : 0);
            note.Position = isHigh
                ? (bounds.Center with { Y = bounds.Min.Y }) - tooltip.offset
                : (bounds.Center with { Y = bounds.Max.Y }) + tooltip.offset;
        }
    }

    /// <summary>-1 for an object at the left edge of the area, 1 at the right edge, 0 elsewhere.</summary>
    private static int SideOf(Rect bounds, Rect area)
    {
        var margin = area.Width * SideShare;
        return bounds.Center.X < area.Min.X + margin ? -1 : bounds.Center.X > area.Max.X - margin ? 1 : 0;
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
