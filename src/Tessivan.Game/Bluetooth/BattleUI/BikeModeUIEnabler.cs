/*
 * Switches a set of objects on or off to match bike mode, once at the start and again at each
 * change.
 */
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Bluetooth.BattleUI;

/// <summary>Shows objects while bike mode is on.</summary>
public sealed class BikeModeUIEnabler : Component
{
    public required List<SceneObject> bikeModeUI;
    public required BoolSO bikeModeEnabled;

    protected override void OnEnable() => bikeModeEnabled.OnChange += Apply;

    /// <summary>
    /// The event reports only later changes, so the state that already holds is applied here.
    /// </summary>
    protected override void OnStart() => Apply();

    protected override void OnDisable() => bikeModeEnabled.OnChange -= Apply;

    private void Apply() => bikeModeUI.ForEach(target => target.SetActive(bikeModeEnabled.Value));
}
