using Tessivan.Engine.Scenes;

namespace Tessivan.Game.Battle.Entities;

/// <summary>Signals that an entity has been cursed.</summary>
public interface IEntityBrain
{
    event Action? OnDebuffLaunched;

    void LaunchDebuff();
}

/// <summary>The entity's debuff signal, which its world effects answer.</summary>
public sealed class EntityBrain : Component, IEntityBrain
{
    public event Action? OnDebuffLaunched;

    public void LaunchDebuff() => OnDebuffLaunched?.Invoke();
}
