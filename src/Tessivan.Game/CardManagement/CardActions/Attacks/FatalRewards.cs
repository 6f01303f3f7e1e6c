using Tessivan.Game.Battle.Buffs;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.CardManagement.CardActions.Attacks;

/// <summary>A kill grants a buff now and at the start of every later battle of the run.</summary>
public sealed class BaseCardActionFatalGainStartBuff : FatalCardAction
{
    public required BuffListSO buffListToAddTo;
    public required BuffSO buffToAdd;

    public override int RewardAmount(int value) => value / 4;

    protected override void DoIfFatal(LaunchDetails launch, LaunchParams numbers) =>
        GeneralCardActions.GrantForRun(launch.Launcher, buffListToAddTo, buffToAdd, RewardAmount(numbers.value));
}

/// <summary>A kill pays gold.</summary>
public sealed class BaseCardActionFatalGold : FatalCardAction
{
    public required IntSO playerPurse;

    public override int RewardAmount(int value) => value;

    protected override void DoIfFatal(LaunchDetails launch, LaunchParams numbers) =>
        playerPurse.Value += RewardAmount(numbers.value);
}

/// <summary>A kill heals the launcher.</summary>
public sealed class BaseCardActionFatalHeal : FatalCardAction
{
    public override int RewardAmount(int value) => 2 * value;

    protected override void DoIfFatal(LaunchDetails launch, LaunchParams numbers) =>
        launch.Launcher.Get<IHealable>().TakeHeal(RewardAmount(numbers.value));
}

/// <summary>A kill raises a variable.</summary>
public sealed class BaseCardActionFatalIncreaseIntSo : FatalCardAction
{
    public required IntSO intSO;

    public override int RewardAmount(int value) => value / 4;

    protected override void DoIfFatal(LaunchDetails launch, LaunchParams numbers) =>
        intSO.Value += RewardAmount(numbers.value);
}

/// <summary>A kill raises the launcher's maximum health.</summary>
public sealed class BaseCardActionFatalMaxHp : FatalCardAction
{
    public override int RewardAmount(int value) => value / 2;

    protected override void DoIfFatal(LaunchDetails launch, LaunchParams numbers) =>
        launch.Launcher.Get<IHealable>().AddToMaxHealth(RewardAmount(numbers.value));
}

/// <summary>A kill upgrades the card for the rest of the run.</summary>
public sealed class BaseCardActionFatalUpgradeSelf : FatalCardAction
{
    public override int RewardAmount(int value) => value;

    protected override void DoIfFatal(LaunchDetails launch, LaunchParams numbers) =>
        launch.OriginCard.PermanentUpgrade();
}
