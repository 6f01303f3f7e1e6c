using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Menus.Settings;

/// <summary>Writes the game speed into its object's label, and runs the clock at it.</summary>
public sealed class SpeedDisplay : Component
{
    public required FloatSO speed;

    public void UpdateSpeed(float _)
    {
        Host.Time.Scale = speed.Value;
        Get<Label>().Text = $"{speed.Value:F1}x";
    }

    protected override void OnEnable()
    {
        speed.OnValueChange += UpdateSpeed;
        UpdateSpeed(default);
    }

    protected override void OnDisable() => speed.OnValueChange -= UpdateSpeed;
}
