using Tessivan.Engine.Hosting;
using Tessivan.Game.Foundation.Buttons;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Menus.Settings;

/// <summary>Sets the game speed one step above or below the pace that the clock runs at.</summary>
public sealed class ModifySpeedButton : CustomButton
{
    private const float Step = 0.5f;
    private const float Slowest = 1;
    private const float Fastest = 2.5f;

    public required bool isIncrease;
    public required FloatSO speed;

    public override void OnClick() =>
        speed.Value = Math.Clamp(Host.Time.Scale + (isIncrease ? Step : -Step), Slowest, Fastest);
}
