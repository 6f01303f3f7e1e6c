using Tessivan.Engine.Timing;

namespace Tessivan.Engine.Animation;

/// <summary>Plays a game's tweens, in the order they were made.</summary>
public sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    /// <summary>Whether any tween that will end is playing.</summary>
    public bool IsBusy => _tweens.Exists(WillEnd);

    /// <summary>Completes the tweens that are playing. Paused and repeating ones are left alone.</summary>
    public void CompleteAll()
    {
        foreach (var tween in _tweens.FindAll(WillEnd))
        {
            tween.Complete();
        }
    }

    /// <summary>Holds every tween there is now. Those made afterwards play as usual.</summary>
    public void PauseAll() => _tweens.ForEach(static tween => tween.IsHeld = tween.Parent is null);

    /// <summary>Lifts <see cref="PauseAll"/>. A tween that was paused by itself stays paused.</summary>
    public void PlayAll() => _tweens.ForEach(static tween => tween.IsHeld = false);

    internal void Add(Tween tween) => _tweens.Add(tween);

    internal void Update(GameClock clock)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            if (tween.Parent is not null)
            {
                continue;
            }

            if (tween.Owner?.IsDestroyed == true)
            {
                tween.Kill();
            }
            else if (tween.IsPlaying)
            {
                tween.Seek(tween.Elapsed + (tween.IsUnscaled ? clock.UnscaledDelta : clock.Delta));
            }
        }

        _tweens.RemoveAll(static tween => !tween.IsAlive || tween.Parent is not null);
    }

    internal void KillSceneTweens()
    {
        _tweens.FindAll(static tween => tween.Parent is null && !tween.IsPersistent).ForEach(tween => tween.Kill());
        PlayAll();
    }

    private static bool WillEnd(Tween tween) => tween is { IsPlaying: true, Repeats: false, Parent: null };
}
