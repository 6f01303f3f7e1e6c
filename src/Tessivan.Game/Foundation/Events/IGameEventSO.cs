namespace Tessivan.Game.Foundation.Events;

/// <summary>An event of either kind, for code that only raises it.</summary>
public interface IGameEventSO
{
    void Raise();
}
