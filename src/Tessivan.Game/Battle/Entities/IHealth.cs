using Tessivan.Engine.Scenes;

namespace Tessivan.Game.Battle.Entities;

/// <summary>The read side of an entity's health and armour.</summary>
public interface IHealth
{
    event Action? OnHealthChange;

    SceneObject SceneObject { get; }

    float GetPercent();

    float GetMaxHealth();

    float GetCurHealth();

    int GetArmor();

    /// <summary>The share of health that will be left after the next poison tick.</summary>
    float GetPostTickPercent();
}
