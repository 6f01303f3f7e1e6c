/*
 * Both effects act on the launcher, not the recipient, and make their change inside the callback
 * given to Cast.
 */
using Tessivan.Game.Battle.Entities;

namespace Tessivan.Game.CardManagement.CardActions.Spells;

/// <summary>Heals the launcher.</summary>
public sealed class BaseCardActionHealSelf : BaseCardAction
{
    /// <summary>
    /// If Find returns null the heal is skipped and the callback still ends normally.
    /// </summary>
    public override void Launch(LaunchDetails launch, LaunchParams numbers) =>
        Cast(launch, () => launch.Launcher.Find<IHealable>()?.TakeHeal(numbers.value));
}

/// <summary>Changes the launcher's maximum health.</summary>
public sealed class BaseCardActionAddMaxHealth : BaseCardAction
{
    public override void Launch(LaunchDetails launch, LaunchParams numbers) =>
        Cast(launch, () => launch.Launcher.Get<IHealable>().AddToMaxHealth(numbers.value));
}
