using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Game.Battle.Setup;

/// <summary>
/// Begins the battle. It comes last in its scene, so that the set-up and the view have started first.
/// </summary>
public sealed class BattleStarter : Component
{
    public required CSharpEventSO onBattleStart;

    protected override void OnStart() => onBattleStart.Raise();
}
