using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Menus.Adventures;

/// <summary>Opens the next adventure when enabled, if the one just won was the highest open one.</summary>
public sealed class IncreaseAdventureLevel : Component
{
    /// <summary>The highest open adventure.</summary>
    public required IntSO adventureLevel;

    /// <summary>The adventure just won.</summary>
    public required IntSO adventureLevelSelected;
    public required BoolSO isAdventure;

    protected override void OnEnable()
    {
        if (isAdventure.Value && adventureLevel.Value == adventureLevelSelected.Value)
        {
            adventureLevel.Value++;
        }
    }
}
