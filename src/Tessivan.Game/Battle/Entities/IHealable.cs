namespace Tessivan.Game.Battle.Entities;

/// <summary>Something whose health can be restored, and whose maximum can change.</summary>
public interface IHealable
{
    event Action? OnHeal;
    event Action? OnMaxHealthIncreased;

    void TakeHeal(int amount);

    void AddToMaxHealth(int amount);
}
