using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Events;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Game.Foundation.Tooltips;

/// <summary>Catches the pointer over an object with a tooltip. Authored responses raise the two events.</summary>
public sealed class HoverDetector : Component, IPointerEnter, IPointerExit
{
    public TooltipProvider? tooltipProvider;
    public CSharpEventSO? enableTooltip;
    public CSharpEventSO? disableTooltip;

    public void OnPointerEnter(PointerEvent eventData)
    {
    }

    public void OnPointerExit(PointerEvent eventData)
    {
    }
}
