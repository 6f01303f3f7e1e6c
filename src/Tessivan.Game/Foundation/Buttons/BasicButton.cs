namespace Tessivan.Game.Foundation.Buttons;

/// <summary>A handler that does nothing, for a button that other code only needs to click.</summary>
public sealed class BasicButton : CustomButton
{
    public override void OnClick()
    {
    }
}
