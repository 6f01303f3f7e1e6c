using Tessivan.Game.Foundation.Buttons;

namespace Tessivan.Game.Foundation.Audio;

/// <summary>Plays a sound when its button is clicked.</summary>
public sealed class ButtonSFX : CustomButton
{
    public required AudioEventSO buttonSFX;

    public override void OnClick() => buttonSFX.Play();
}
