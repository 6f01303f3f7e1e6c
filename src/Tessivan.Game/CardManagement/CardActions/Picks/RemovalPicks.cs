using Tessivan.Game.CardManagement.Play;

namespace Tessivan.Game.CardManagement.CardActions.Picks;

/// <summary>Discards picked cards, running their discard triggers.</summary>
public sealed class BaseCardActionDiscardPicked : PickAction
{
    protected override void OnPicked(ICardDrawer drawer, ICard card, Action done) =>
        drawer.DiscardSpecificCard(card, processDiscard: true, done);
}

/// <summary>Exhausts picked cards, running their exhaust triggers.</summary>
public sealed class BaseCardActionExhaustPicked : PickAction
{
    protected override void OnPicked(ICardDrawer drawer, ICard card, Action done)
    {
        drawer.ExhaustSpecificCard(card, processExhaust: true, done);
        drawer.RefreshHandPositions();
    }
}
