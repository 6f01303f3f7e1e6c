using Tessivan.Engine.Scenes;

namespace Tessivan.Game.Foundation.Menus;

/// <summary>Forgets which menus were open, for a screen that starts with none.</summary>
public sealed class ClearMenuHistory : Component
{
    public required BoolSOHolder openMenuBoolHolder;
    public required BoolSOHolder bgBoolHolder;

    protected override void OnEnable()
    {
        openMenuBoolHolder.ClearBool();
        bgBoolHolder.ClearBool();
    }
}
