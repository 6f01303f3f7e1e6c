using Tessivan.Game.Battle.Entities;

namespace Tessivan.Game.Battle.Enemies;

/// <summary>Tells when the last monster has died.</summary>
public interface IEnemyTracker
{
    event Action? OnAllDead;
}

/// <summary>The living monsters of a battle, in the order in which they will act.</summary>
public sealed class EnemyTracker : IEnemyTracker
{
    private readonly List<IDamageable> _damageables = [];

    public EnemyTracker(IEnumerable<IEnemy> enemies) => RefreshEnemies(enemies);

    public event Action? OnAllDead;

    /// <summary>The monsters still to act this round, the next one on top.</summary>
    public Stack<IEnemy> Enemies { get; } = new();

    public void RefreshEnemies(IEnumerable<IEnemy> enemiesFound)
    {
        Enemies.Clear();
        foreach (var enemy in enemiesFound.Where(enemy => !BodyOf(enemy).IsDead))
        {
            Enemies.Push(enemy);
        }

        Register();
    }

    public void Register()
    {
        foreach (var body in Enemies.Select(BodyOf).Where(body => !body.IsDead && !_damageables.Contains(body)))
        {
            _damageables.Add(body);
            body.OnDeath += CheckIfGameOver;
        }
    }

    public void Unregister() => _damageables.ForEach(body => body.OnDeath -= CheckIfGameOver);

    private static IDamageable BodyOf(IEnemy enemy) => enemy.SceneObject.Get<IDamageable>();

    private void CheckIfGameOver(IDamageable damageable)
    {
        damageable.OnDeath -= CheckIfGameOver;
        _damageables.Remove(damageable);
        if (_damageables.Count == 0)
        {
            OnAllDead?.Invoke();
        }
    }
}
