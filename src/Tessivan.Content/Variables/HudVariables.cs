using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Content.Variables;

/// <summary>What the pieces of the battle's display share, and the flags of the panels that open over it.</summary>
public sealed class HudVariables
{
    public readonly BoolSO PauseGame = new("pauseGame");

    /// <summary>While false, the interface takes no input.</summary>
    public readonly BoolSO ControlsEnabled = new("controlsEnabled", true);
    public readonly BoolSO EligibleToEndTurn = new("eligibleToEndTurn");

    public readonly CSharpEventSO ExplainConcept = new("explainConcept");
    public readonly CSharpEventSO DismissConcept = new("dismissConcept");

    /// <summary>Opens the inspection screen; its parameter is the entity's object.</summary>
    public readonly CSharpEventSO InspectEntity = new("inspectEntity");
    public readonly BoolSO InspectionOpen = new("inspection");
    public readonly BoolSO ViewerOpen = new("pileViewer");

    /// <summary>Set by the top bar's menu button.</summary>
    public readonly BoolSO RunMenuOpen = new("runMenu");

    // Where cards fly from and to.
    public readonly ScreenRectHolder DrawPileAnchor = new() { Name = "drawPileAnchor" };
    public readonly ScreenRectHolder DiscardPileAnchor = new() { Name = "discardPileAnchor" };
    public readonly ScreenRectHolder ExhaustPileAnchor = new() { Name = "exhaustPileAnchor" };
    public readonly ScreenRectHolder PocketAnchor = new() { Name = "pocketAnchor" };
    public readonly ScreenRectHolder DeckAnchor = new() { Name = "deckAnchor" };
    public readonly ScreenRectHolder EnergyAnchor = new() { Name = "energyAnchor" };
}
