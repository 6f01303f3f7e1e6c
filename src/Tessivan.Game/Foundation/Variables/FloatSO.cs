/*
 * Holds a float without bounds; additions go through Value, so they are logged and announced like
 * assignments.
 */
namespace Tessivan.Game.Foundation.Variables;

/// <summary>A shared number.</summary>
public sealed class FloatSO(string name = "", float start = 0) : BaseVariableSO<float>(name, start), IAddable
{
    public void AddToValue(float amount) => Value += amount;

    public float GetValue() => Value;

    public override float Subtract(float a, float b) => a - b;

    public override string ToString() => Value.ToString("F1");
}
