using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Utilities;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Foundation.Displays;

/// <summary>Fills the "{val}" places of a text from variables. A resource fills two: value, then maximum.</summary>
public sealed class VariableSODisplay : Component, ITextSetter
{
    private const string Place = "{val}";

    public required List<ObjectSO> variables;
    public string template = Place;

    private Label _text = null!;

    public event Action? OnTextSet;

    protected override void OnCreate() => _text = Get<Label>();

    // A display shown again must not keep what it showed before it was hidden.
    protected override void OnEnable()
    {
        variables.ForEach(variable => variable.OnChange += UpdateText);
        UpdateText();
    }

    // Once more, for the values that the scene's other components set as they were created.
    protected override void OnStart() => UpdateText();

    protected override void OnDisable() => variables.ForEach(variable => variable.OnChange -= UpdateText);

    public void UpdateText()
    {
        _text.Text = variables.SelectMany(TextsOf).Aggregate(template, (text, part) => text.ReplaceFirst(Place, part));
        OnTextSet?.Invoke();
    }

    private static string[] TextsOf(ObjectSO variable) => variable switch
    {
        IntResourceSo resource => [$"{resource.Value}", $"{resource.maxLevel}"],
        FloatResourceSo resource => [$"{resource.Value:F0}", $"{resource.maxLevel:F0}"],
        _ => [$"{variable}"],
    };
}
