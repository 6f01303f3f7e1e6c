/*
 * Holds a colour whose OnValueChange event carries the new colour minus the old.
 */
using Tessivan.Engine.Maths;

namespace Tessivan.Game.Foundation.Variables;

/// <summary>A shared colour.</summary>
public sealed class ColorSO(string name = "", Color start = default) : BaseVariableSO<Color>(name, start)
{
    public override Color Subtract(Color a, Color b) => a - b;
}
