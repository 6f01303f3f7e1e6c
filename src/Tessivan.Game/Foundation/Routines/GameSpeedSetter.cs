using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Foundation.Routines;

/// <summary>Runs the game's clock at the speed that a variable holds.</summary>
public sealed class GameSpeedSetter : Component
{
    public required FloatSO gameSpeed;

    protected override void OnCreate() => SetGameSpeed();

    protected override void OnEnable() => gameSpeed.OnChange += SetGameSpeed;

    protected override void OnDisable() => gameSpeed.OnChange -= SetGameSpeed;

    private void SetGameSpeed() => Host.Time.Scale = gameSpeed.Value;
}
