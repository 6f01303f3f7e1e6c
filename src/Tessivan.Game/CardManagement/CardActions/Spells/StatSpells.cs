/*
 * Both effects fetch the recipient's stats at launch but read the stat inside the Cast callback,
 * so the change is based on its value at that moment. Each turns its result into a difference to
 * add, not a new total to set.
 */
using Tessivan.Game.Battle.Buffs;

namespace Tessivan.Game.CardManagement.CardActions.Spells;

/// <summary>Multiplies one of the recipient's stats.</summary>
public sealed class BaseCardActionMultiplyStat : BaseCardAction
{
    public required StatTypeSO statTypeToUse;

    public override void Launch(LaunchDetails launch, LaunchParams numbers)
    {
        var stats = launch.Recipient.Get<EntityStats>();
        Cast(launch, () =>
        {
            // Only the difference is added: a stat of 3 with a value of 2 gains 3 * (2 - 1) = 3,
            // making 6. A stat of 0 or a value of 1 gives no gain, and no buff is touched.
            var gain = stats.GetStat(statTypeToUse) * (numbers.value - 1);
            if (gain != 0)
            {
                stats.AddToExistingBuff(statTypeToUse, gain, 1);
            }
        });
    }
}

/// <summary>Takes some or all of one stat off the recipient.</summary>
public sealed class BaseCardActionRemoveStat : BaseCardAction
{
    public required StatTypeSO statTypeToUse;

    public override void Launch(LaunchDetails launch, LaunchParams numbers)
    {
        var stats = launch.Recipient.Get<EntityStats>();
        Cast(launch, () =>
        {
            var total = stats.GetStat(statTypeToUse);
            // Min caps the loss at what is there: from a total of 5, a value of 3 takes 3 and a
            // value of 8 takes 5.
            stats.AddToExistingBuff(statTypeToUse, -(numbers.removeAll ? total : Math.Min(numbers.value, total)), 1);
        });
    }

    public override string GetDescription(LaunchDetails launch, LaunchParams numbers, bool showUpgradeSample) =>
        numbers.removeAll
            ? (launch.targetSelf ? descriptionRemoveAllSelf : descriptionRemoveAll).Get()
            : (launch.targetSelf ? descriptionSelf : description).Get(numbers.value);
}
