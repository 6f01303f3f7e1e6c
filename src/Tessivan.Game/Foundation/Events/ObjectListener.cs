/*
 * Forwards a variable's changes to a response while enabled; enabling alone does not run it.
 */
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Foundation.Events;

/// <summary>Runs an optional response whenever a variable changes.</summary>
public sealed class ObjectListener : Component
{
    public required ObjectSO objectSO;
    public Action? OnObjectChanged;

    protected override void OnEnable() => objectSO.OnChange += Respond;

    protected override void OnDisable() => objectSO.OnChange -= Respond;

    /// <summary>
    /// Read at each change, so the response may be set late or left null.
    /// </summary>
    private void Respond() => OnObjectChanged?.Invoke();
}
