namespace Tessivan.Game.Foundation.Variables;

/// <summary>A shared flag. Its change event carries the new value.</summary>
public sealed class BoolSO(string name = "", bool start = false) : BaseVariableSO<bool>(name, start)
{
    public override bool Subtract(bool a, bool b) => a;

    public override string ToString() => Value.ToString();
}
