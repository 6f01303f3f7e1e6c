using Tessivan.Game.CardManagement.Play;

namespace Tessivan.Game.CardManagement.CardActions.Moves;

/// <summary>The base of effects that use their own card up on its Nth play.</summary>
public abstract class WearOutAction : BaseCardActionTick
{
    public sealed override void Launch(LaunchDetails launch, LaunchParams numbers)
    {
        if (CountPlay(launch, numbers))
        {
            launch.OriginCard.IsInert = true;
            UseUp(launch.Drawer, launch.OriginCard);
        }

        launch.Complete();
    }

    protected abstract void UseUp(ICardDrawer drawer, ICard card);
}

/// <summary>Exhausts its own card on its Nth play.</summary>
public sealed class BaseCardActionExhaustSelfTick : WearOutAction
{
    protected override void UseUp(ICardDrawer drawer, ICard card) =>
        drawer.ExhaustSpecificCard(card, processExhaust: true);
}

/// <summary>Takes its own card out of the run's deck on its Nth play.</summary>
public sealed class BaseCardActionDestroySelfTick : WearOutAction
{
    protected override void UseUp(ICardDrawer drawer, ICard card) => drawer.DestroySpecificCard(card);
}
