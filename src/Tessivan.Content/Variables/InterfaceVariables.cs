/*
 * Gives every screen the same objects for menus, blur, notices and tooltips, so that widgets need
 * not know one another; only the log is marked saveable.
 */
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Menus;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Content.Variables;

/// <summary>What the widgets of every screen share.</summary>
public sealed class InterfaceVariables
{
    public readonly FloatSO ScreenRatio = new("screenRatio", 16f / 9);

    /// <summary>
    /// Holds a reference to the open menu's flag, not a flag of its own. Interruption fills it only
    /// when empty and clears it only while its own flag is there.
    /// </summary>
    public readonly BoolSOHolder OpenMenu = new("openMenu");
    public readonly BoolSOHolder BackgroundMenu = new("backgroundMenu");
    public readonly BoolSO BlurRequested = new("isBlurRequested");
    public readonly BoolSO BlurEnabled = new("isBlurEnabled");
    public readonly BoolSO BlurImageActive = new("isBlurImageActive");

    public readonly GameEventSO Notification = new("notification");
    public readonly CSharpEventSO ShowTooltip = new("showTooltip");
    public readonly CSharpEventSO HideTooltip = new("hideTooltip");

    // Logging its changes would put the log inside itself.
    public readonly StringSO SystemLog = new("systemLog") { IsSaveable = true, _logChanges = false };
}
