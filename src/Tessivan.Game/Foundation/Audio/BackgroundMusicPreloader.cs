using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;

namespace Tessivan.Game.Foundation.Audio;

/// <summary>Chooses the clip that a song will play, and loads it before it is needed.</summary>
public sealed class BackgroundMusicPreloader : Component
{
    public required List<AudioEventSO> songOptions;
    public required AudioEventSO pickedSong;

    protected override void OnStart()
    {
        if (SoundDice.Pick(songOptions)?.CurrentClip is { } clip)
        {
            pickedSong.CurrentClip = clip;
            Host.Audio.Load(clip);
        }
    }
}
