/*
 * Holds an int without bounds that also accepts float amounts through IAddable.
 */
namespace Tessivan.Game.Foundation.Variables;

/// <summary>A shared whole number.</summary>
public sealed class IntSO(string name = "", int start = 0) : BaseVariableSO<int>(name, start), IAddable
{
    /// <summary>
    /// The cast drops the fraction: 2.9 adds 2, and -0.5 adds nothing.
    /// </summary>
    public void AddToValue(float amount) => Value += (int)amount;

    public float GetValue() => Value;

    public override int Subtract(int a, int b) => a - b;

    public override string ToString() => Value.ToString();
}
