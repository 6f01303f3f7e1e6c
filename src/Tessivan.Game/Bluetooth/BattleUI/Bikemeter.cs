/*
 * Turns the needle from 90 degrees at the least multiplier to -90 at the greatest; a fraction of
 * 0.25 gives 45.
 */
using Tessivan.Engine.Scenes;

namespace Tessivan.Game.Bluetooth.BattleUI;

/// <summary>Shows the bike multiplier with a needle.</summary>
public sealed class Bikemeter : BikeMeterComponent
{
    public const float minAngle = 90;
    public const float maxAngle = -90;

    public required ScreenRect needle;

    protected override void UpdateMeter() =>
        needle.LocalRotation = float.Lerp(minAngle, maxAngle, Math.Clamp(MeterFraction, 0, 1));
}
