using Tessivan.Engine.Scenes;

namespace Tessivan.Game.Run.Achievements;

/// <summary>The achievements that wait to be shown, the next one first.</summary>
public sealed class AchievementListSO : DataAsset
{
    public readonly List<AchievementSO> items = [];

    public event Action? OnModified;
    public event Action? OnRemoved;

    /// <summary>Announces a change even when there is nothing to add: the end of a battle waits for that.</summary>
    public void AddRange(IEnumerable<AchievementSO> newItems)
    {
        items.AddRange(newItems);
        OnModified?.Invoke();
    }

    public void RemoveAt(int index)
    {
        items.RemoveAt(index);
        OnRemoved?.Invoke();
        OnModified?.Invoke();
    }
}
