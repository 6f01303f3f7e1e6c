using Tessivan.Game.Foundation.Enablers;

namespace Tessivan.Game.Fitness.Views;

/// <summary>Shows objects while a flag has a given value, provided that there is a workout to look at.</summary>
public sealed class DisableIfNoWorkoutsOrBikeModeEnabled : BoolSOObjectEnabler
{
    public required FitnessTrackerSO fitnessTrackerSo;

    protected override bool GetValue() => base.GetValue() && fitnessTrackerSo.GetWorkouts().Count > 0;
}
