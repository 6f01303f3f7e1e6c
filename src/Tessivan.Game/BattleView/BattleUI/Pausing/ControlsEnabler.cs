using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Events;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.BattleView.BattleUI.Pausing;

/// <summary>Switches all input to the interface on and off as a flag changes.</summary>
public sealed class ControlsEnabler : Component
{
    public required BoolSO controlsEnabled;
    public required InputDispatcher dispatcher;

    protected override void OnEnable() => controlsEnabled.OnValueChange += Apply;

    protected override void OnDisable() => controlsEnabled.OnValueChange -= Apply;

    private void Apply(bool isOn) => dispatcher.Enabled = isOn;
}
