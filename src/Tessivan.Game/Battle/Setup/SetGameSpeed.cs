using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Battle.Setup;

/// <summary>Applies the player's game speed as a battle opens.</summary>
public sealed class SetGameSpeed : Component
{
    public required FloatSO gameSpeed;

    protected override void OnCreate() => Host.Time.Scale = gameSpeed.Value;
}
