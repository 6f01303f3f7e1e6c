using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Battle.Setup;

/// <summary>Puts per-battle counters back to their defaults.</summary>
public sealed class StatResetter : Component
{
    public required List<IntSO> statsToReset;

    protected override void OnEnable() => statsToReset.ForEach(stat => stat.ResetValue());
}
