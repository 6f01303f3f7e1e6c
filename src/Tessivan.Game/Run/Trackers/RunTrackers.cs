using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Run.PowerUps;
using Tessivan.Game.Run.Shop;

namespace Tessivan.Game.Run.Trackers;

/// <summary>Records the most power-ups held at once.</summary>
public sealed class PowerUpCountTracker : Component
{
    public required PowerUpListSO powerUpListSo;
    public required IntSO maxPowerUpCount;

    protected override void OnEnable() => powerUpListSo.OnListChanged += Track;

    protected override void OnDisable() => powerUpListSo.OnListChanged -= Track;

    private void Track() => maxPowerUpCount.KeepHighest(powerUpListSo.items.Count);
}

/// <summary>Counts the gold spent on one thing for sale.</summary>
public sealed class PurchaseTracker : Component
{
    public required IntSO trackedVariable;
    public required SceneObject purchasableObject;

    private IPurchasable _purchasable = null!;

    protected override void OnCreate() => _purchasable = purchasableObject.Get<IPurchasable>();

    protected override void OnEnable() => _purchasable.OnPurchaseSuccess += Track;

    protected override void OnDisable() => _purchasable.OnPurchaseSuccess -= Track;

    private void Track(int purseChange) => trackedVariable.Value -= purseChange;
}

/// <summary>Counts the days on which it has been created.</summary>
public sealed class DailyAttemptTracker : Component
{
    // Saves from before whole dates hold a day of the year, which no whole date comes near.
    private const int MostDaysInAYear = 366;

    public required IntSO trackedVariable;

    /// <summary>The day of the last attempt, counted from the first day of the calendar.</summary>
    public required IntSO lastAttemptDay;

    protected override void OnCreate()
    {
        var now = Host.Time.Now;
        var today = DateOnly.FromDateTime(now).DayNumber;
        var last = lastAttemptDay.Value;
        var isSameDay = last <= MostDaysInAYear ? last == now.DayOfYear : last == today;
        lastAttemptDay.Value = today;
        if (!isSameDay)
        {
            trackedVariable.Value++;
        }
    }
}
