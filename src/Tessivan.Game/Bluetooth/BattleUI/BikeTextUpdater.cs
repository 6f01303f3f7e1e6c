using Tessivan.Engine.Maths;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Bluetooth.BattleUI;

/// <summary>Shows the bike multiplier as the percentage that it adds to damage, or takes off.</summary>
public sealed class BikeTextUpdater : BikeMeterComponent
{
    public required ColorSO minColor;
    public required ColorSO maxColor;
    public required Label text;

    protected override void UpdateMeter()
    {
        text.Text = $"{(int)MathF.Round((MultiplierValue - 1) * 100)}<size=50%>%";
        text.Color = Color.Lerp(minColor.Value, maxColor.Value, Math.Clamp(MeterFraction, 0, 1));
    }
}
