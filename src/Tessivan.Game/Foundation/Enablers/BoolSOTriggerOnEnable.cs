using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Foundation.Enablers;

/// <summary>Holds a flag true for as long as it is enabled.</summary>
public sealed class BoolSOTriggerOnEnable : Component
{
    public required BoolSO boolSO;

    protected override void OnEnable() => boolSO.Value = true;

    protected override void OnDisable() => boolSO.Value = false;
}
