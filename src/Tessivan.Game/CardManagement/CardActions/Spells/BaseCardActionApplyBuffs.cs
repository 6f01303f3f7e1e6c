/*
 * Launch settles who receives the buff and then hands Cast a callback that adds it to each of
 * them. The rules text comes from the buff asset too, so one buff reads the same way on each card
 * that uses it.
 */
using Tessivan.Engine.Localization;
using Tessivan.Game.Battle.Buffs;

namespace Tessivan.Game.CardManagement.CardActions.Spells;

/// <summary>Puts a buff on the launcher, the target or every living monster.</summary>
public sealed class BaseCardActionApplyBuffs : BaseCardAction
{
    public required BuffSO buff;

    public bool IsTimeBased => buff.isTimeBased;

    private bool RunsOnAll => targetType == TargetType.AllEnemies;

    public override void Launch(LaunchDetails launch, LaunchParams numbers)
    {
        // The recipients are chosen before Cast is called, not inside its callback. With
        // AllEnemies the launch's own recipient is ignored.
        var recipients = RunsOnAll ? GeneralCardActions.LivingEnemies() : [launch.Recipient];
        Cast(launch, () => recipients.ForEach(
            recipient => recipient.Get<IBuffable>().AddBuff(buff, numbers.value, numbers.duration)));
    }

    public override string GetDescription(LaunchDetails launch, LaunchParams numbers, bool showUpgradeSample)
    {
        var text = buff.GetLocalizedStringDescription(launch.targetSelf, RunsOnAll);
        // The upgrade sample goes in before formatting, while the placeholders are still there:
        // {0} takes the value and {1} the duration.
        return StringTables.Format(AddUpgradeSample(text, numbers, showUpgradeSample), numbers.value, numbers.duration);
    }

    public override List<string> GetExtraDetails() => [.. base.GetExtraDetails(), buff.GetExtraDetails()];
}
