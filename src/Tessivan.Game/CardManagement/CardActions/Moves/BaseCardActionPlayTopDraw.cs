using Tessivan.Engine.Hosting;
using Tessivan.Game.Battle.Targets;

namespace Tessivan.Game.CardManagement.CardActions.Moves;

/// <summary>Draws a card and plays it for free at a random monster.</summary>
public sealed class BaseCardActionPlayTopDraw : BaseCardAction
{
    public override void Launch(LaunchDetails launch, LaunchParams numbers)
    {
        var drawer = launch.Drawer;
        drawer.Draw(1);

        // Named now: by the time the spell lands, another draw may have put a different card last.
        var last = drawer.cardsInHand > 0 ? drawer.GetCardAt(drawer.cardsInHand - 1) : null;
        Cast(launch, () =>
        {
            var enemies = GeneralCardActions.LivingEnemies();
            if (enemies.Count > 0)
            {
                var target = Host.Random.Pick(enemies).Get<Itargetable>();
                drawer.PlayCardAt(hand.cards.FindIndex(card => card == last), target, useEnergy: false, numTimes: 1);
            }
        });
    }
}
