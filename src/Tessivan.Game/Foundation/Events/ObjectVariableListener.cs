/*
 * Runs a required response on each change of a variable while enabled. Launch is public, so other
 * code can run the response without a change.
 */
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Foundation.Events;

/// <summary>Runs a response whenever a variable changes.</summary>
public sealed class ObjectVariableListener : Component
{
    public required ObjectSO variable;
    public required Action response;

    public void Launch() => response();

    protected override void OnEnable() => variable.OnChange += Launch;

    protected override void OnDisable() => variable.OnChange -= Launch;
}
