/*
 * Picks targets by team tag, sorts them by world X and records their screen X, all once at
 * construction. The current target starts as the leftmost, and only MoveTarget changes it. For a
 * type other than OneEnemy, FocusTarget marks the whole list and MoveTarget does nothing.
 */
using System.Numerics;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.CardManagement.CardActions;
using Tessivan.Game.Foundation.Utilities;

namespace Tessivan.Game.Battle.Targets;

/// <summary>The targets of one target type from left to right, with one of them current.</summary>
public sealed class TargetGetter
{
    private readonly List<Itargetable> _targets;
    /// <summary>
    /// Entry i belongs to _targets[i], so both lists must keep the same order. A target or camera
    /// that moves later does not change it.
    /// </summary>
    private readonly List<float> _screenXPositions;
    private readonly TargetType _targetType;
    private int _index;

    public TargetGetter(IEnumerable<Itargetable> targets, TargetType targetType)
    {
        // Self selects the player's side; every other type selects the enemies.
        var tag = targetType == TargetType.Self ? Teams.Player : Teams.Enemy;
        _targets = [.. targets.Where(target => target.SceneObject.Tag == tag).OrderBy(target => PositionOf(target).X)];
        _screenXPositions = _targets.ConvertAll(target => Helpers.Camera.WorldToScreen(PositionOf(target)).X);
        _targetType = targetType;
    }

    /// <summary>
    /// Needs at least one target: on an empty list, index 0 throws.
    /// </summary>
    public Itargetable CurrentTarget => _targets[_index];

    public void FocusTarget()
    {
        if (_targetType == TargetType.OneEnemy)
        {
            CurrentTarget.SetFocus();
        }
        else
        {
            TargetAll();
        }
    }

    public void MoveTarget(int direction)
    {
        if (_targetType != TargetType.OneEnemy)
        {
            return;
        }

        CurrentTarget.RemoveFocus();
        // With 3 targets, index 2 moved by 1 stays 2, and the same target loses and regains its
        // focus.
        _index = Math.Clamp(_index + direction, 0, _targets.Count - 1);
        CurrentTarget.SetFocus();
    }

    public void TargetAll() => _targets.ForEach(target => target.SetFocus());

    public void UntargetAll() => _targets.ForEach(target => target.RemoveFocus());

    /// <summary>The target nearest to a screen point along the horizontal; the left one wins a tie.</summary>
    public Itargetable? GetClosest(Vector2 position)
    {
        // Stays null when there are no targets, so callers must handle that.
        Itargetable? closest = null;
        var shortest = float.MaxValue;
        for (var i = 0; i < _targets.Count; i++)
        {
            var distance = Math.Abs(position.X - _screenXPositions[i]);
            if (distance < shortest)
            {
                shortest = distance;
                closest = _targets[i];
            }
        }

        return closest;
    }

    private static Vector2 PositionOf(Itargetable target) => target.SceneObject.Transform.Position;
}
