/*
 * Follows the card brain on its own object while enabled, and turns its events into the canvas
 * group's alpha: 0.6 once the card is unlaunchable, 1 once it is launchable or deselected.
 */
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.CardManagement.Views;

namespace Tessivan.Game.BattleView.DragControls;

/// <summary>Makes a dragged card see-through where letting go would not play it.</summary>
public sealed class LaunchableFX : Component
{
    private const float OutsideAlpha = 0.6f;

    private ICardBrain _cardBrain = null!;

    protected override void OnCreate() => _cardBrain = Get<ICardBrain>();

    protected override void OnEnable()
    {
        _cardBrain.OnCardLaunchable += MakeOpaque;
        // Letting go of a faint card raises no launchable event by itself, so deselection must
        // restore it too.
        _cardBrain.OnCardDeselected += MakeOpaque;
        _cardBrain.OnCardUnlaunchable += MakeFaint;
    }

    protected override void OnDisable()
    {
        _cardBrain.OnCardLaunchable -= MakeOpaque;
        _cardBrain.OnCardDeselected -= MakeOpaque;
        _cardBrain.OnCardUnlaunchable -= MakeFaint;
    }

    private void MakeOpaque() => Get<CanvasGroup>().Alpha = 1;

    private void MakeFaint() => Get<CanvasGroup>().Alpha = OutsideAlpha;
}
