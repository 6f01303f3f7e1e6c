using Tessivan.Game.Battle.Buffs;

namespace Tessivan.Game.CardManagement.CardActions.Spells;

/// <summary>Gives the launcher a buff now and at the start of every later battle of the run.</summary>
public sealed class BaseCardActionApplyStartBuffs : BaseCardAction
{
    public required BuffListSO buffListToAddTo;
    public required BuffSO buffToAdd;

    public override void Launch(LaunchDetails launch, LaunchParams numbers) =>
        Cast(launch, () => GeneralCardActions.GrantForRun(launch.Launcher, buffListToAddTo, buffToAdd, numbers.value));
}
