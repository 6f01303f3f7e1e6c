/*
 * Runs an endless routine while enabled, which waits, adds one step to the angle and applies it.
 * The angle outlives a disable, so turning resumes from there.
 */
using Tessivan.Engine.Scenes;
using Tessivan.Engine.Timing;
using Tessivan.Game.Foundation.Utilities;

namespace Tessivan.Game.Foundation.Effects;

/// <summary>A spinner that turns in steps.</summary>
public sealed class ObjectRotator : Component
{
    public float rotationDelay = 0.2f;
    public float rotationAmount = -45;
    public float finalRotation;

    private Routine? _rotation;

    protected override void OnEnable() => _rotation = StartRoutine(Rotate());

    protected override void OnDisable() => _rotation?.Stop();

    private IEnumerator<Wait> Rotate()
    {
        while (true)
        {
            yield return Helpers.GetWait(rotationDelay);
            // The remainder keeps the angle bounded: -315 plus -45 makes -360, which becomes 0.
            finalRotation = (finalRotation + rotationAmount) % 360;
            Rect.LocalRotation = finalRotation;
        }
    }
}
