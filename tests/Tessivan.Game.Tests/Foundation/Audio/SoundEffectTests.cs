/*
 * Plays effects through the pooled sources and through a speaker object in a headless game, then
 * inspects the AudioSource components. The tests cover reuse of sources, the volume and pitch a
 * sound starts with, and the separation of sound variation from the game's random numbers.
 */
using Tessivan.Content;
using Tessivan.Content.Sounds;
using Tessivan.Engine.Audio;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Audio;

namespace Tessivan.Game.Tests.Foundation.Audio;

public sealed class SoundEffectTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ThePoolGrowsOnlyWhileEverySourceIsBusy()
    {
        var pool = _game.Add(AudioObjects.Effects());
        Assert.True(_game.Add(AudioObjects.Effects()).IsDestroyed);

        Assets.Sounds.Click.Play();
        Assets.Sounds.Win.Play();
        _game.RunFor(1);
        // Click has ended after a second while Win still plays, so Hit takes over the first source
        // and the pool stays at two.
        Assets.Sounds.Hit.Play();

        Assert.True(pool.IsPersistent);
        Assert.Equal(["Hit", "Win"], pool.FindAllInChildren<AudioSource>().Select(source => source.Clip!.Name));
    }

    [Fact]
    public void ASoundTakesTheMasterVolumeAndGameSpeedOfTheMoment()
    {
        var source = new AudioSource();
        var sound = new SimpleAudioEventSo
        {
            clip = new("Sound", 1, () => []),
            affectedByTimescale = true,
            masterVolume = new("Volume", 0.5f),
        };
        _game.Add(new SceneObject("Speaker").With(source, new OnAwakeSFX { SFXToPlay = sound }));
        Host.Time.Scale = 2;
        _game.Step();

        // The volume is 0.75 * 0.5 from the master volume, and the pitch equals the time scale of
        // 2.
        Assert.Equal((true, 0.375f, 2f), (source.IsPlaying, source.Volume, source.Pitch));
    }

    [Fact]
    public void ARangedSoundVariesWithoutDisturbingTheGamesRandomDraws()
    {
        var pool = _game.Add(AudioObjects.Effects());
        Host.Random.Reseed(7);

        Assets.Sounds.Hit.Play();
        Assets.Sounds.Hit.Play();

        Assert.Equal(2, pool.FindAllInChildren<AudioSource>().DistinctBy(source => source.Pitch).Count());
        // A fresh generator with the same seed gives the first draw. The game's generator must
        // still be at that draw after two sounds with different pitches.
        Assert.Equal(new RandomGenerator(7).NextBits(), Host.Random.NextBits());
    }
}
