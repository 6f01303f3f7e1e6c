/*
 * Takes health from the launcher through TakeDamage directly, without going through IAttacker, and
 * then completes the launch.
 */
using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Entities;

namespace Tessivan.Game.CardManagement.CardActions.Attacks;

/// <summary>Costs the launcher health at once, past its armour.</summary>
public sealed class BaseCardActionDamageSelf : BaseCardAction
{
    public override void Launch(LaunchDetails launch, LaunchParams numbers)
    {
        launch.Launcher.Get<IDamageable>().TakeDamage(numbers.value, true, null);
        launch.Complete();
    }

    /// <summary>
    /// Unadjusted, to match the damage that Launch deals.
    /// </summary>
    public override int GetValue(SceneObject? self, int value) => value;
}
