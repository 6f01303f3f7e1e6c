using Tessivan.Game.Foundation.Events;

namespace Tessivan.Game.BattleView.CardUI;

/// <summary>Announces that the player has held a card long enough to read about it.</summary>
public sealed class CardHolderListener : HeldCardReaction
{
    public required CSharpEventSO cardHeldEvent;

    protected override void OnHeld() => cardHeldEvent.Raise(null);
}
