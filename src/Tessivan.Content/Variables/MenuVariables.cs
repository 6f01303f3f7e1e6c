/*
 * Gives each panel of the main menu a flag of its own, none of them marked saveable.
 */
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Content.Variables;

/// <summary>What the main menu has open.</summary>
public sealed class MenuVariables
{
    public readonly BoolSO SettingsOpen = new("settingsOpen");
    public readonly BoolSO WorkoutsOpen = new("workoutsOpen");
    public readonly BoolSO DeveloperOpen = new("developerOpen");
}
