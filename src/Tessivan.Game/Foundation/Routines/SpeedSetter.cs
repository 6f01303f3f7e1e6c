using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Foundation.Routines;

/// <summary>Speeds the game up while a queue has a long backlog, and restores the speed once it has drained.</summary>
public sealed class SpeedSetter : Component
{
    private const float DrainedSeconds = 0.1f;

    public required CoroutineQueueSO coroutineQueue;
    public required FloatSO gameSpeed;
    public required float speedUpAtSeconds;
    public required float minSpeed;
    public required float maxSpeed;

    private CoroutineQueue? _watched;
    private float _lastSpeed;
    private bool _isSpedUp;

    /// <summary>Runs at a newly chosen speed, or, during a speed-up, comes back to it once the queue has drained.</summary>
    public void Choose(float speed)
    {
        if (_isSpedUp)
        {
            _lastSpeed = speed;
            gameSpeed.Value = Math.Max(gameSpeed.Value, speed);
        }
        else
        {
            gameSpeed.Value = speed;
        }
    }

    protected override void OnStart()
    {
        _watched = coroutineQueue.Value;
        _watched?.OnQueueChanged += SetSpeed;
    }

    protected override void OnDisable()
    {
        _watched?.OnQueueChanged -= SetSpeed;

        // A battle can end on a backlog, and the speed must not follow the player out of it.
        RestoreSpeed();
    }

    private void SetSpeed()
    {
        var backlog = _watched!.GetDuration();
        if (backlog < DrainedSeconds && _isSpedUp)
        {
            RestoreSpeed();
        }
        else if (backlog > speedUpAtSeconds)
        {
            SpeedUpTo(Math.Clamp(backlog / speedUpAtSeconds, minSpeed, maxSpeed));
        }
    }

    private void SpeedUpTo(float speed)
    {
        if (!_isSpedUp)
        {
            _lastSpeed = gameSpeed.Value;
            _isSpedUp = true;
        }

        gameSpeed.Value = Math.Max(gameSpeed.Value, speed);
    }

    private void RestoreSpeed()
    {
        if (_isSpedUp)
        {
            _isSpedUp = false;
            gameSpeed.Value = _lastSpeed;
        }
    }
}
