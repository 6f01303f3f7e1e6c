using Tessivan.Engine.Scenes;

namespace Tessivan.Game.Battle.Enemies;

/// <summary>A monster as the battle sees it: it shows what it will do, and does it when asked.</summary>
public interface IEnemy
{
    event Action? OnTurnOver;
    event Action? OnActionLaunched;
    event Action<EnemyAction>? OnNextActionReady;

    EnemyAction NextAction { get; }

    SceneObject SceneObject { get; }

    void CalculateNextAction();

    void BroadcastNextAction();

    void LaunchAction();
}
