using System.Numerics;
using Tessivan.Game.Foundation.Collections;

namespace Tessivan.Game.BattleView.DragControls;

/// <summary>Tells a press that slides along the hand from one that is on its way up to play its card.</summary>
public sealed class HoldSlide(Vector2 start, int windowSize, float deadZone)
{
    private const float VerticalWeight = 1.5f;

    // Steeper than the fan ever rises, and shallower than a straight line from any card to any monster.
    private const float SteepestClimb = 0.25f;

    private readonly MovingAverageCalculator _avgDirection = new(windowSize);
    private readonly MovingSum _sumX = new(windowSize * 3);
    private readonly MovingSum _sumY = new(windowSize * 3);
    private Vector2 _lastPosition = start;
    private Vector2 _grip = start;
    private Vector2 _anchorPositionLeft = start;
    private Vector2 _anchorPositionRight = start;

    /// <summary>The screen point that the pointer must pass to slide left.</summary>
    public Vector2 LeftEdge => _anchorPositionLeft - new Vector2(deadZone, 0);

    public Vector2 RightEdge => _anchorPositionRight + new Vector2(deadZone, 0);

    /// <summary>Follows a move of the pointer: -1 or 1 when it is a slide to that side, else 0.</summary>
    public int Follow(Vector2 pointer)
    {
        var step = pointer - _lastPosition;
        _lastPosition = pointer;
        if (VerticalWeight * _sumY.Calculate(Math.Abs(step.Y)) > _sumX.Calculate(Math.Abs(step.X)))
        {
            _avgDirection.Clear();
            return 0;
        }

        var isRightward = _avgDirection.Calculate(step.X > 0 ? 1 : -1) > 0;
        if (!_avgDirection.IsFull || pointer.Y - _grip.Y > SteepestClimb * Math.Abs(pointer.X - _grip.X))
        {
            return 0;
        }

        if (isRightward)
        {
            _anchorPositionLeft = pointer;
            return pointer.X > RightEdge.X ? 1 : 0;
        }

        _anchorPositionRight = pointer;
        return pointer.X < LeftEdge.X ? -1 : 0;
    }

    /// <summary>Starts over on a new card, whose left edge is at the given screen x.</summary>
    public void Regrip(Vector2 pointer, float cardLeft)
    {
        _anchorPositionLeft = pointer with { X = Math.Min(pointer.X, cardLeft + deadZone) };
        _anchorPositionRight = _grip = pointer;
    }
}
