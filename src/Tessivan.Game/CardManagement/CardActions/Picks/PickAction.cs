using Tessivan.Engine.Localization;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.CardManagement.Play;

namespace Tessivan.Game.CardManagement.CardActions.Picks;

/// <summary>The base of effects that act on hand cards of the player's choice.</summary>
public abstract class PickAction : BaseCardAction
{
    public required LocalizedString pickCardMsg;

    public sealed override void Launch(LaunchDetails launch, LaunchParams numbers)
    {
        var drawer = FindTagged<ICardDrawer>(Teams.Player);
        cardsToPickMessage.value = pickCardMsg;
        RunOnPickedCard(Pick, launch.onComplete, numbers.value, PickHandler, this, Allowance);

        void Pick(ICard card, Action done) => OnPicked(drawer, card, done);
    }

    /// <summary>How many picks of this card would change something.</summary>
    protected virtual int Allowance(ICard card) => 1;

    protected abstract void OnPicked(ICardDrawer drawer, ICard card, Action done);
}
