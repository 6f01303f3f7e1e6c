/*
 * Gathers points into an open interval and folds each finished one into a single averaged point.
 * AddDataPoint closes an interval when a point arrives 60 seconds or more after its start, and
 * GetCondensedDataPoints closes whatever is still open.
 */
using System.Text.Json.Serialization;

namespace Tessivan.Game.Fitness;

/// <summary>Averages a stream of points into one a minute.</summary>
public sealed class BikeDataCondenser
{
    public const float intervalLength = 60;

    public float intervalStartTime = -1;
    public List<BikeDataPoint> currentIntervalDataPoints = [];
    public List<BikeDataPoint> condensedDataPoints = [];

    public BikeDataCondenser()
    {
    }

    /// <summary>
    /// The lists are copied, so that adding to one condenser leaves the other alone; the points
    /// themselves are shared.
    /// </summary>
    public BikeDataCondenser(BikeDataCondenser other)
    {
        intervalStartTime = other.intervalStartTime;
        currentIntervalDataPoints = [.. other.currentIntervalDataPoints];
        condensedDataPoints = [.. other.condensedDataPoints];
    }

    [JsonIgnore]
    public bool IsRecording => currentIntervalDataPoints.Count > 0;

    public void AddDataPoint(BikeDataPoint point)
    {
        // With a start of 100, a point at 159 joins the interval and one at 160 opens the next.
        // After a pause the new interval starts at the point's own time, so no empty minutes are
        // added.
        if (point.timestamp >= intervalStartTime + intervalLength)
        {
            CloseInterval();
            intervalStartTime = point.timestamp;
        }

        currentIntervalDataPoints.Add(point);
    }

    /// <summary>Closes the open minute early, and returns all the minutes.</summary>
    public List<BikeDataPoint> GetCondensedDataPoints()
    {
        CloseInterval();
        return condensedDataPoints;
    }

    private void CloseInterval()
    {
        if (IsRecording)
        {
            condensedDataPoints.Add(new BikeDataPoint
            {
                timestamp = intervalStartTime,
                cadence = Mean(point => point.cadence),
                power = Mean(point => point.power),
            });
            currentIntervalDataPoints.Clear();
        }
    }

    /// <summary>
    /// Absent readings are left out: 80, -1 and 90 average 85, and a minute without readings gives
    /// -1, absent again.
    /// </summary>
    private float Mean(Func<BikeDataPoint, float> reading) => currentIntervalDataPoints
        .Select(reading)
        .Where(value => value >= 0)
        .DefaultIfEmpty(BikeDataPoint.Absent)
        .Average();
}
