using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Menus.Explainers;

namespace Tessivan.Content.Variables;

/// <summary>What the player has been taught so far.</summary>
public sealed class TutorialVariables
{
    public readonly TutorialsServedSO Served = new() { Name = "tutorialsServed" };

    /// <summary>The lifetime count of played cards at which an unused pocket is next brought up.</summary>
    public readonly IntSO PocketReminderDue = new("remindUsePocketAtCardsUsed", 50) { IsSaveable = true };
}
