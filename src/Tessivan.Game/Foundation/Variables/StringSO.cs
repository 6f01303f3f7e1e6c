/*
 * Holds a text whose OnValueChange event carries an empty string, so listeners read Value instead.
 */
namespace Tessivan.Game.Foundation.Variables;

/// <summary>A shared text.</summary>
public sealed class StringSO(string name = "", string start = "") : BaseVariableSO<string>(name, start)
{
    public override string Subtract(string a, string b) => "";

    public override string ToString() => Value;
}
