using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Displays;
using Tessivan.Game.Run.Trackers;

namespace Tessivan.Game.Menus.Profile.Statistics;

/// <summary>A bar for each of the last seven days, measured against the best of them.</summary>
public sealed class DailyTrackerDisplay : Component
{
    public required DailyTrackerSO dailyTrackerSo;
    public required SceneObject chartParent;
    public int maxTotal;

    protected override void OnEnable()
    {
        var totals = dailyTrackerSo.GetTotalsForPastWeek();
        maxTotal = Math.Max(1, totals.Max());
        UIList.Display(
            totals,
            chartParent.Transform,
            (total, day) => day.Get<ProgressFill>().UpdateProgress(total, maxTotal, totalOnly: true));
    }
}
