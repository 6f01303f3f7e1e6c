using Tessivan.Game.Foundation.Buttons;

namespace Tessivan.Game.Foundation.Audio;

/// <summary>Asks for one of its songs when its button is clicked.</summary>
public sealed class OnClickBackgroundMusicDJ : CustomButton
{
    public required List<AudioEventSO> songOptions;
    public required AudioControllerSO audioControllerSo;
    public bool fade;

    public override void OnClick() => audioControllerSo.Play(SoundDice.Pick(songOptions), fade);
}
