/*
 * Holds a vector whose OnValueChange event carries the step from old to new.
 */
using System.Numerics;

namespace Tessivan.Game.Foundation.Variables;

/// <summary>A shared vector.</summary>
public sealed class Vector3SO(string name = "", Vector3 start = default) : BaseVariableSO<Vector3>(name, start)
{
    public override Vector3 Subtract(Vector3 a, Vector3 b) => a - b;
}
