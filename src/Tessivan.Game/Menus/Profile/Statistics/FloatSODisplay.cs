/*
 * Writes a float variable into a label at start and at each change while enabled. UpdateDisplay
 * takes the wording from the virtual GetStringToDisplay, so TimeDisplayFromFloatSO changes only
 * the format, and it raises OnTextSet once the label is set.
 */
using Tessivan.Engine.Localization;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Displays;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Menus.Profile.Statistics;

/// <summary>Keeps a number written into the "{}" of its label's text, or in place of that text.</summary>
public class FloatSODisplay : Component, ITextSetter
{
    private const string Place = "{}";

    public required Label text;
    public required FloatSO floatSo;

    private string? _template;

    public event Action? OnTextSet;

    public float GetValue() => floatSo.Value;

    public virtual string GetStringToDisplay() => GetValue().ToString("N0", StringTables.Numbers);

    public void UpdateDisplay()
    {
        var value = GetStringToDisplay();
        // A template of "Gold: {}" with 50 gives "Gold: 50"; without the braces the value replaces
        // the whole text.
        text.Text = _template?.Contains(Place) == true ? _template.Replace(Place, value) : value;
        OnTextSet?.Invoke();
    }

    protected override void OnEnable()
    {
        // Taken only the first time, because after an update the label no longer holds the braces.
        _template ??= text.Text;
        floatSo.OnChange += UpdateDisplay;
    }

    protected override void OnStart() => UpdateDisplay();

    protected override void OnDisable() => floatSo.OnChange -= UpdateDisplay;
}

/// <summary>Shows seconds as "05:07", or from an hour on as "01:02:03".</summary>
public sealed class TimeDisplayFromFloatSO : FloatSODisplay
{
    public override string GetStringToDisplay()
    {
        // The cast drops fractions: 307.9 becomes 307 and shows "05:07", while 3723 gives 62
        // minutes and 3 seconds and shows "01:02:03".
        var (minutes, seconds) = Math.DivRem((long)GetValue(), 60);
        return minutes < 60 ? $"{minutes:00}:{seconds:00}" : $"{minutes / 60:00}:{minutes % 60:00}:{seconds:00}";
    }
}
