/*
 * Lets callers grant, strip and read armour, and hear of its changes, apart from health.
 */
namespace Tessivan.Game.Battle.Entities;

/// <summary>Something that can wear armour.</summary>
public interface IArmorable
{
    event Action? OnArmorChange;
    event Action? OnArmorBreak;
    event Action<int>? OnArmorGain;

    void TakeArmor(int amount);

    void ClearArmor();

    int GetArmor();
}
