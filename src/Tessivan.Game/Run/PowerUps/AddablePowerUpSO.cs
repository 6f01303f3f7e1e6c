/*
 * Turns the level's amount into a change that leaves the variable between minValue and maxValue,
 * and counts as banned once maxValue is reached.
 */
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Run.PowerUps;

/// <summary>Adds to a variable, within bounds.</summary>
public sealed class AddablePowerUpSO : PowerUpSO
{
    public required ObjectSO variableToModify;
    public required float amountLevel1;
    public required float amountLevel2;
    public required float maxValue;
    public float minValue;

    public override void Apply(int level)
    {
        if (Expect<IAddable>(variableToModify) is { } variable)
        {
            var current = variable.GetValue();
            var wanted = current + AmountAt(level, amountLevel1, amountLevel2);
            // AddToValue takes a difference, so the bounded target is reduced by the current
            // value: at 8, plus 5, with a maximum of 10, it adds 2.
            variable.AddToValue((wanted < minValue ? minValue : Math.Min(wanted, maxValue)) - current);
        }
    }

    public override string GetName(int level) => powerName.Get(AmountAt(level, amountLevel1, amountLevel2));

    public override bool IsBanned() =>
        Expect<IAddable>(variableToModify) is not { } variable || variable.GetValue() >= maxValue;
}
