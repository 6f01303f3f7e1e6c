/*
 * Lets sounds play without a source of their own. Play takes the first idle source, growing the
 * pool when there is none, and the sound then sets that source up and starts it. Only the
 * component whose claim succeeds builds a pool, so callers reach it through Instance.
 */
using Tessivan.Engine.Audio;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Collections;

namespace Tessivan.Game.Foundation.Audio;

/// <summary>The pool of sources that effects share: its children, and clones of the first when all are busy.</summary>
public sealed class AudioSourceManager : Component
{
    private static readonly GameLocal<AudioSourceManager?> Live = new();

    private ObjectPooler<AudioSource> _pooler = null!;

    public static AudioSourceManager? Instance => Live.Value;

    public void Play(AudioEventSO sound) => sound.Play(GetAudioSource());

    public void Play(AudioEvent sound) => sound.Play(GetAudioSource());

    /// <summary>
    /// Nothing reserves the source: until it is playing, another call can return the same one.
    /// </summary>
    public AudioSource GetAudioSource() => _pooler.GetNextAvailableItem();

    protected override void OnCreate()
    {
        if (!Live.Claim(this))
        {
            return;
        }

        _pooler = new(
            [.. SceneObject.Children.Select(child => child.Get<AudioSource>())],
            source => !source.IsPlaying,
            () => AddChild().Get<AudioSource>());
    }

    private SceneObject AddChild() => SceneObject.Children is [var first, ..]
        ? first.Clone(SceneObject)
        : SceneObject.Spawn(() => new SceneObject("Source").With(new AudioSource()), SceneObject);
}
