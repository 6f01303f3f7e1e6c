namespace Tessivan.Game.Fitness;

/// <summary>Cadence in rpm and power in watts at a moment of unscaled time. A negative value is absent.</summary>
public sealed class BikeDataPoint
{
    public const float Absent = -1;

    public float timestamp;
    public float cadence = Absent;
    public float power = Absent;
}
