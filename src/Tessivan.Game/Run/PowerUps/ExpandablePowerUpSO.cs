/*
 * Passes the level's amount to the variable's ExpandMaxValue; a variable that is not IExpandable
 * is logged, left alone and reported as banned.
 */
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Run.PowerUps;

/// <summary>Raises a variable's maximum.</summary>
public sealed class ExpandablePowerUpSO : PowerUpSO
{
    public required ObjectSO variableToModify;
    public required int amountLevel1;
    public required int amountLevel2;
    public required int maxValue;

    public override void Apply(int level) =>
        Expect<IExpandable>(variableToModify)?.ExpandMaxValue(AmountAt(level, amountLevel1, amountLevel2));

    public override string GetName(int level) => powerName.Get(AmountAt(level, amountLevel1, amountLevel2));

    /// <summary>
    /// The limit is tested only here: Apply passes on the full amount, whatever the maximum already
    /// is.
    /// </summary>
    public override bool IsBanned() =>
        Expect<IExpandable>(variableToModify) is not { } variable || variable.GetMaxValue() >= maxValue;
}
