using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Foundation.Displays;

/// <summary>Keeps a number in its object's label, in an authored form such as a time or a unit.</summary>
public sealed class FormattedFloatDisplay : Component, ITextSetter
{
    public required FloatSO variable;
    public required Func<float, string> format;

    public event Action? OnTextSet;

    protected override void OnEnable()
    {
        variable.OnChange += UpdateText;
        UpdateText();
    }

    protected override void OnDisable() => variable.OnChange -= UpdateText;

    private void UpdateText()
    {
        Get<Label>().Text = format(variable.Value);
        OnTextSet?.Invoke();
    }
}
