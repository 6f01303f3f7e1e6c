using Tessivan.Content.Art;
using Tessivan.Engine.Localization;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Displays;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Content.Widgets;

/// <summary>The text styles. Each takes the key of its text, or none for a label that a component writes.</summary>
public static class Labels
{
    /// <summary>The smallest text that can be read from a saddle.</summary>
    public const float SmallestSize = 28;

    public static SceneObject Title(string? key = null) => Styled(key, 84, FontWeight.Bold);

    public static SceneObject Heading(string? key = null) => Styled(key, 56, FontWeight.Bold);

    /// <summary>Numbers that matter, names in lists and the texts of controls.</summary>
    public static SceneObject Strong(string? key = null) => Styled(key, 42, FontWeight.Bold);

    public static SceneObject Body(string? key = null) => Styled(key, 38, FontWeight.SemiBold);

    public static SceneObject Caption(string? key = null) =>
        Styled(key, 32, FontWeight.SemiBold).Colored(Palette.Contour);

    public static SceneObject Aligned(
        this SceneObject label, TextAlign align, VerticalAlign vertical = VerticalAlign.Middle) =>
        label.Adjust<Label>(text => (text.Align, text.VerticalAlign) = (align, vertical));

    public static SceneObject FontSized(this SceneObject label, float size) =>
        label.Adjust<Label>(text => text.FontSize = size);

    /// <summary>Sets a text that is not in the string table as it stands, such as a name or a number.</summary>
    public static SceneObject Saying(this SceneObject label, string text) =>
        label.Adjust<Label>(found => found.Text = text);

    /// <summary>Keeps the text readable over pictures.</summary>
    public static SceneObject Outlined(this SceneObject label) =>
        label.Adjust<Label>(text => (text.OutlineWidth, text.OutlineColor) = (text.FontSize / 9, Palette.Night));

    /// <summary>Keeps the "{val}" places of the label's text filled from variables; no text is one place.</summary>
    public static SceneObject Showing(this SceneObject label, params List<ObjectSO> variables)
    {
        var text = label.Get<Label>().Text;
        return label.With(new VariableSODisplay { variables = variables, template = text.Length > 0 ? text : "{val}" });
    }

    private static SceneObject Styled(string? key, float size, FontWeight weight) => new SceneObject(key ?? "Label")
        .Sized(size * 14, size * 1.5f)
        .With(new Label
        {
            Text = key is null ? "" : new LocalizedString(key).Get(),
            FontSize = size,
            MinFontSize = SmallestSize,
            Weight = weight,
            Color = Palette.Paper,
        });
}
