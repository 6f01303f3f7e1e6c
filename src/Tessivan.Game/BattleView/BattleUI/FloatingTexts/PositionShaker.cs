using System.Numerics;

namespace Tessivan.Game.BattleView.BattleUI.FloatingTexts;

/// <summary>Hands out the four diagonal offsets in turn, so that texts shown together stay apart.</summary>
public sealed class PositionShaker(float maxOffset)
{
    private static readonly Vector2[] Diagonals = [new(-1, -1), new(1, 1), new(1, -1), new(-1, 1)];

    private int _index;

    public Vector2 GetNextOffset() => Diagonals[_index++ % Diagonals.Length] * maxOffset;
}
