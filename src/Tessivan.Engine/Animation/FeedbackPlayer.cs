using Tessivan.Engine.Scenes;

namespace Tessivan.Engine.Animation;

/// <summary>
/// Plays a short authored effect, such as a flash or a shake, which fills a fresh sequence each time.
/// </summary>
/// <param name="fill">Gets the sequence and the player's own object.</param>
public sealed class FeedbackPlayer(Action<Sequence, SceneObject> fill) : Component
{
    private Sequence? _sequence;

    public bool IsPlaying => _sequence?.IsAlive ?? false;

    /// <summary>Completes the last play first, so that effects which end where they began never drift.</summary>
    public void Play()
    {
        _sequence?.Complete();
        _sequence = new Sequence(SceneObject);
        fill(_sequence, SceneObject);
    }

    /// <summary>Stops the effect where it is.</summary>
    public void Stop() => _sequence?.Kill();
}
