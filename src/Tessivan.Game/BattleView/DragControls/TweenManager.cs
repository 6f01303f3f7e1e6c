using System.Numerics;
using Tessivan.Engine.Animation;
using Tessivan.Engine.Scenes;

namespace Tessivan.Game.BattleView.DragControls;

/// <summary>Keeps at most one move, one scaling and one turn going on an object.</summary>
public sealed class TweenManager
{
    private ValueTween<Vector2>? _scale;
    private ValueTween<Vector2>? _position;
    private ValueTween<float>? _rotation;
    private bool _movesAtSpeed;

    /// <summary>A scaling under way is steered to the new size and keeps its duration.</summary>
    public void Scale(Transform target, Vector2 destination, float duration)
    {
        if (_scale is { IsAlive: true })
        {
            _scale.Restart(target.LocalScale, destination);
        }
        else
        {
            _scale = target.ScaleTo(destination, duration);
        }
    }

    /// <summary>A turn under way is steered to the new angle and keeps its duration.</summary>
    public void Rotate(Transform target, float destination, float duration)
    {
        if (_rotation is { IsAlive: true })
        {
            _rotation.Restart(target.Rotation, destination);
        }
        else
        {
            _rotation = target.TurnTo(destination, duration);
        }
    }

    public void Move(Transform target, Vector2 destination, float speedOrDuration, bool isSpeedBased)
    {
        if (isSpeedBased && _movesAtSpeed && _position is { IsAlive: true })
        {
            _position.Restart(target.Position, destination);
            return;
        }

        _position?.Kill();
        _movesAtSpeed = isSpeedBased;
        _position = isSpeedBased
            ? target.MoveAtSpeed(destination, speedOrDuration)
            : target.MoveTo(destination, speedOrDuration);
    }

    public void Complete()
    {
        _scale?.Complete();
        _position?.Complete();
        _rotation?.Complete();
    }

    public void Stop()
    {
        _scale?.Kill();
        _position?.Kill();
        _rotation?.Kill();
    }
}
