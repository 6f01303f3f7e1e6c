/*
 * Switches the map's panels to suit whatever has the focus. Chamber focus, chamber defocus and
 * shop focus each have a handler, which sets the title or background as needed and passes Offer
 * the panels to show. The focused chamber travels as the parameter of chamberFocusEvent, which
 * other map components read too.
 */
using Tessivan.Engine.Localization;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Run.Progress;

namespace Tessivan.Game.Run.MapMaker.View;

/// <summary>Shows what the focused chamber offers, or why it cannot be entered.</summary>
public sealed class ChamberInspector : Component
{
    public required LocalizedString notAvailableMsg;
    public required LocalizedString completedMsg;
    public required CSharpEventSO chamberFocusEvent;
    public required CSharpEventSO chamberDefocusedEvent;
    public required CSharpEventSO shopFocusEvent;
    public required BoolSO isAdventure;
    public required AdventurePlan adventurePlan;

    /// <summary>Stands in for <see cref="boss"/> in an adventure that has no true boss.</summary>
    public required SceneObject bossCampaign;

    public required SceneObject boss;
    public required SceneObject elite;
    public required SceneObject normal;
    public required SceneObject shop;
    public required SceneObject explainer;
    public required SceneObject background;
    public required Label inspectorTitle;
    public required LocalizedString chooseYourMove;

    protected override void OnEnable()
    {
        chamberFocusEvent.OnEventRaised += OnChamberFocus;
        chamberDefocusedEvent.OnEventRaised += OnChamberDefocus;
        shopFocusEvent.OnEventRaised += OnShopFocus;
    }

    protected override void OnDisable()
    {
        chamberFocusEvent.OnEventRaised -= OnChamberFocus;
        chamberDefocusedEvent.OnEventRaised -= OnChamberDefocus;
        shopFocusEvent.OnEventRaised -= OnShopFocus;
        // The parameter outlives the raising of the event; left set, it would have ChamberCycler
        // and ChamberManager go on taking the old chamber for the focused one.
        chamberFocusEvent.param = null;
    }

    private void OnChamberFocus()
    {
        var chamber = chamberFocusEvent.GetParam<Chamber>();
        var hasTrueBoss = !isAdventure.Value || adventurePlan.CurrentAdventure.level3Boss;
        var title = chamber.isAvailable ? chooseYourMove : chamber.isVisited ? completedMsg : notAvailableMsg;
        inspectorTitle.Text = title.Get();
        background.SetActive(true);
        // The first match wins: an available boss chamber that is also a forced elite shows just
        // the boss panel. An available chamber that is neither offers elite and normal, or normal
        // alone in an adventure.
        Offer(chamber switch
        {
            { isAvailable: false } => [],
            { isBoss: true } => [hasTrueBoss ? boss : bossCampaign],
            { isForcedElite: true } => [elite],
            _ => isAdventure.Value ? [normal] : [elite, normal],
        });
    }

    /// <summary>
    /// The focus event's parameter stays set, so ChamberCycler can still step on from the chamber
    /// that was in focus.
    /// </summary>
    private void OnChamberDefocus()
    {
        Offer([]);
        explainer.SetActive(false);
        background.SetActive(false);
    }

    private void OnShopFocus()
    {
        inspectorTitle.Text = chooseYourMove.Get();
        explainer.SetActive(false);
        background.SetActive(true);
        Offer([shop]);
    }

    private void Offer(SceneObject[] shown)
    {
        // Goes through all five panels on each call, so what the last call showed is hidden unless
        // it is listed again, and an empty list hides them all.
        foreach (var panel in new[] { bossCampaign, boss, elite, normal, shop })
        {
            panel.SetActive(shown.Contains(panel));
        }
    }
}
