using Tessivan.Engine.Scenes;

namespace Tessivan.Game.Foundation.Tooltips;

/// <summary>Supplies the text of its object's tooltip.</summary>
public abstract class TooltipProvider : Component
{
    public abstract string GetTooltipText();
}
