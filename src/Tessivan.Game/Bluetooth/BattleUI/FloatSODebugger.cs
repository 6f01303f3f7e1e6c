/*
 * Drives a variable without a bike: while switched on, it advances its own clock once a second,
 * samples the chosen curve there and maps the result between the two bounds.
 */
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Bluetooth.BattleUI;

/// <summary>A developer's driver that gives a variable a made-up value once a second.</summary>
public sealed class FloatSODebugger : Component, IUpdatable
{
    public required FloatSO floatSO;
    public float min;
    public float max = 1;
    public float speed = 1;
    public bool update;
    public DebuggingMode debuggingMode;
    public float time;
    public float nextUpdateAt;

    /// <summary>The curve that the values follow.</summary>
    public enum DebuggingMode
    {
        Perlin,
        Sine,
        Increase,
    }

    public void Update()
    {
        if (!update || Host.Time.Elapsed < nextUpdateAt)
        {
            return;
        }

        nextUpdateAt = Host.Time.Elapsed + 1;
        // Moves along the curve by speed per sample, not by elapsed time. With Increase, speed
        // 0.25 and bounds 0 and 1, the values run 0.25, 0.5, 0.75, 1 and then stay at 1, because
        // of the clamp.
        time += speed;
        floatSO.Value = float.Lerp(min, max, Math.Clamp(Sample(debuggingMode), 0, 1));
    }

    private float Sample(DebuggingMode mode) => mode switch
    {
        DebuggingMode.Perlin => PerlinNoise.Sample(time, 0),
        DebuggingMode.Sine => MathF.Abs(MathF.Sin(time)),
        DebuggingMode.Increase => time,
        _ => throw new ArgumentOutOfRangeException(nameof(mode)),
    };
}
