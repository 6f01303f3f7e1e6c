/*
 * Converts linearly between the slider's position and the variable's range: the variable sets the
 * position once at creation, and later slider moves set the variable while this is enabled.
 */
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Controls;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Foundation.Controls;

/// <summary>Lets its object's slider, which runs from 0 to 1, set a variable within a range.</summary>
public sealed class CustomSlider : Component
{
    public required FloatSO value;
    public float maxValue = 2;
    public float minValue;

    private Slider _slider = null!;

    protected override void OnCreate()
    {
        _slider = Get<Slider>();
        _slider.Value = (value.Value - minValue) / (maxValue - minValue);
    }

    protected override void OnEnable() => _slider.ValueChanged += OnValueChanged;

    protected override void OnDisable() => _slider.ValueChanged -= OnValueChanged;

    /// <summary>
    /// With a range of 0 to 2, position 0.25 gives 0.5.
    /// </summary>
    private void OnValueChanged(float newValue) => value.Value = minValue + (newValue * (maxValue - minValue));
}
