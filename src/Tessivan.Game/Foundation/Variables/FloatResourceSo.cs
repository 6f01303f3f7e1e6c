namespace Tessivan.Game.Foundation.Variables;

/// <summary>A number with a maximum, such as health.</summary>
public sealed class FloatResourceSo(string name = "", float start = 0) : BaseVariableResourceSO<float>(name, start)
{
    public float GetPercent() => GetPercent(Value, maxLevel);
}
