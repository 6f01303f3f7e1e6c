using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Events;
using Tessivan.Game.CardManagement.Views;

namespace Tessivan.Game.BattleView.DragControls;

/// <summary>The part of the screen in which letting go of a card plays it.</summary>
public sealed class CardLaunchArea : Component, IPointerEnter, IPointerExit
{
    public void OnPointerEnter(PointerEvent pointer) => HeldBy(pointer)?.OnLaunchable();

    public void OnPointerExit(PointerEvent pointer) => HeldBy(pointer)?.OnUnlaunchable();

    private static ICardBrain? HeldBy(PointerEvent pointer) =>
        pointer.Dragged?.Find<CardDragger>()?.CurrentCardHeld?.CardBrain;
}
