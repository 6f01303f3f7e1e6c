/*
 * Copies a change of the toggle to the flag and a change of the flag to the toggle, listening only
 * while enabled. OnCreate must run before OnEnable, since it fetches the toggle that both
 * directions need.
 */
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Controls;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Foundation.Controls;

/// <summary>Keeps its object's toggle and a flag in step.</summary>
public class CustomToggle : Component
{
    public required BoolSO boolSO;

    /// <summary>
    /// True while the flag's value is being put on the toggle, so that a ValueChanged raised by
    /// this does not write back to the flag.
    /// </summary>
    private bool _autoToggled;

    protected Toggle Toggle { get; private set; } = null!;

    protected override void OnCreate()
    {
        Toggle = Get<Toggle>();
        Toggle.IsOn = boolSO.Value;
    }

    protected override void OnEnable()
    {
        Toggle.ValueChanged += OnValueChanged;
        boolSO.OnChange += OnBoolSOChange;

        // The flag may have changed while the toggle was hidden.
        OnBoolSOChange();
    }

    protected override void OnDisable()
    {
        Toggle.ValueChanged -= OnValueChanged;
        boolSO.OnChange -= OnBoolSOChange;
    }

    protected virtual void OnValueChanged(bool newValue)
    {
        if (!_autoToggled)
        {
            boolSO.Value = newValue;
        }
    }

    private void OnBoolSOChange()
    {
        _autoToggled = true;
        Toggle.IsOn = boolSO.Value;
        _autoToggled = false;
    }
}
