using Tessivan.Engine.Audio;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Audio;

namespace Tessivan.Content.Sounds;

/// <summary>The scene objects that give a scene its sound.</summary>
public static class AudioObjects
{
    /// <summary>The shared pool for effects. It outlasts its scene, and a later copy removes itself.</summary>
    public static SceneObject Effects() => new SceneObject("Sound Effects")
        .With(new AudioSourceManager())
        .WithChildren(SceneObject.From(() => new SceneObject("Source").With(new AudioSource())));

    /// <summary>The music player. It outlasts its scene, and a later copy removes itself.</summary>
    public static SceneObject MusicPlayer()
    {
        var source = new AudioSource();
        return new SceneObject("Music Player").With(source, new BackgroundMusic
        {
            audioSource = source,
            musicVolume = Assets.Settings.MusicVolume,
            audioControllerSo = Assets.Music.Controller,
        });
    }

    /// <summary>Fades over to a song when the scene starts, loading it while the last one fades out.</summary>
    public static SceneObject Song(AudioEventSO song) => new SceneObject("Song").With(
        new BackgroundMusicPreloader { songOptions = [song], pickedSong = song },
        new OnEnableBackgroundMusicDJ
        {
            songOptions = [song],
            audioControllerSo = Assets.Music.Controller,
            fade = true,
        });
}
