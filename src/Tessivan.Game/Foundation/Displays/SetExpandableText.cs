using Tessivan.Engine.Localization;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;

namespace Tessivan.Game.Foundation.Displays;

/// <summary>Puts a localized text on a label each time it is enabled.</summary>
public sealed class SetExpandableText : Component
{
    public required Label text;
    public required LocalizedString textToSet;

    protected override void OnEnable() => text.Text = textToSet.Get();
}
