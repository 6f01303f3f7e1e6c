using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Menus.Adventures;

/// <summary>Keeps the selection among the open adventures, and locks the way on at the highest of them.</summary>
public sealed class LockIfAdventureLevelAtMax : LevelLock
{
    private const int LevelLimit = 1000;

    public required IntSO maxAdventureLevel;

    protected override bool ShouldBeLocked => adventureLevel.Value >= maxAdventureLevel.Value;

    public override void SetLockStatus()
    {
        // The first adventure is always open, whatever a damaged save says.
        adventureLevel.Value = Math.Clamp(adventureLevel.Value, 1, Math.Clamp(maxAdventureLevel.Value, 1, LevelLimit));
        base.SetLockStatus();
    }

    protected override void OnEnable()
    {
        adventureLevel.OnChange += SetLockStatus;
        base.OnEnable();
    }

    protected override void OnDisable() => adventureLevel.OnChange -= SetLockStatus;
}

/// <summary>Locks controls until a level has been reached. It decides when it is enabled.</summary>
public sealed class LockIfAdventureLevelNotMet : LevelLock
{
    public required int levelToUnlock;

    protected override bool ShouldBeLocked => adventureLevel.Value < levelToUnlock;
}

/// <summary>Locks or unlocks controls by an adventure level.</summary>
public abstract class LevelLock : Component
{
    public required IntSO adventureLevel;
    public required SceneObject[] objectsToLock;

    protected abstract bool ShouldBeLocked { get; }

    public static void SetLockStatusIndividual(SceneObject target, bool shouldBeLocked) =>
        target.Find<ILockable>()?.SetLockStatus(shouldBeLocked);

    public virtual void SetLockStatus() =>
        Array.ForEach(objectsToLock, target => SetLockStatusIndividual(target, ShouldBeLocked));

    protected override void OnEnable() => SetLockStatus();
}
