using Tessivan.Game.Foundation.Buttons;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Menus.Adventures;

/// <summary>Steps a number up or down by one, without bounds.</summary>
public sealed class IntSOModify : CustomButton
{
    public required IntSO intSo;
    public required bool increaseOnClick;

    public override void OnClick() => intSo.Value += increaseOnClick ? 1 : -1;
}
