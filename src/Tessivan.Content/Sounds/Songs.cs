/*
 * Renders the four tunes into looping audio events and creates the controller for music. The clips
 * are requested by field initializers, so constructing this class does that work and reads
 * Assets.Settings at once.
 */
using System.Runtime.CompilerServices;
using Tessivan.Content.Sounds.Tunes;
using Tessivan.Engine.Audio.Synthesis;
using Tessivan.Game.Foundation.Audio;

namespace Tessivan.Content.Sounds;

/// <summary>The music, and the controller through which it is asked for.</summary>
public sealed class Songs
{
    public readonly AudioControllerSO Controller = new() { Name = "Music" };
    /// <summary>
    /// The compiler passes the field's name as `name`, so renaming this field also renames the
    /// event and its clip.
    /// </summary>
    public readonly AudioEventSO Menu = Song(MenuTune.Recipe, 0.4f);
    public readonly AudioEventSO Map = Song(MapTune.Recipe, 0.45f);
    public readonly AudioEventSO Battle = Song(BattleTune.Recipe, 0.48f);
    public readonly AudioEventSO Boss = Song(BossTune.Recipe, 0.42f);

    private static SimpleAudioEventSo Song(Recipe recipe, float volume, [CallerMemberName] string name = "") => new()
    {
        Name = name,
        clip = recipe.ToClip(name),
        volume = volume,
        loop = true,
        masterVolume = Assets.Settings.MusicVolume,
    };
}
