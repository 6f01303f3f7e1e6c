using Tessivan.Engine.Hosting;
using Tessivan.Engine.Timing;

namespace Tessivan.Game.Foundation.Routines;

/// <summary>One entry of a <see cref="CoroutineQueue"/>.</summary>
public sealed class CustomCoroutine(
    IEnumerator<Wait> coroutine, float duration = 0, bool runOnlyIfLast = false, string? name = null)
{
    public readonly IEnumerator<Wait> coroutine = coroutine;

    /// <summary>Runs after all ordinary entries, and is dropped if one of its name is queued or running.</summary>
    public readonly bool onlyIfLast = runOnlyIfLast;

    public readonly string name = string.IsNullOrEmpty(name) ? Host.NewGuid().ToString() : name;

    /// <summary>The expected length in seconds.</summary>
    public float duration { get; } = duration;
}
