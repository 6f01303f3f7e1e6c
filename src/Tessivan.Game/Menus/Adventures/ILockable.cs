namespace Tessivan.Game.Menus.Adventures;

/// <summary>A control that progress can lock.</summary>
public interface ILockable
{
    void SetLockStatus(bool locked);
}
