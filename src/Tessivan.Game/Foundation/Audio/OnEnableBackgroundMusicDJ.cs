using Tessivan.Engine.Scenes;

namespace Tessivan.Game.Foundation.Audio;

/// <summary>Asks for one of its songs when it starts.</summary>
public sealed class OnEnableBackgroundMusicDJ : Component
{
    public required List<AudioEventSO> songOptions;
    public required AudioControllerSO audioControllerSo;
    public bool fade;

    protected override void OnStart() => audioControllerSo.Play(SoundDice.Pick(songOptions), fade);
}
