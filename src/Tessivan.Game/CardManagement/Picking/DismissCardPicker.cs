using Tessivan.Game.Foundation.Buttons;

namespace Tessivan.Game.CardManagement.Picking;

/// <summary>The button that ends the current pick request.</summary>
public sealed class DismissCardPicker : CustomButton
{
    public required PickCardHandler pickCardHandler;

    public override void OnClick() => pickCardHandler.DismissCurrent();
}
