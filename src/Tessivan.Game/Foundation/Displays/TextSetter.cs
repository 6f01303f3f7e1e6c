using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;

namespace Tessivan.Game.Foundation.Displays;

/// <summary>Writes its object's label each time it is enabled.</summary>
public abstract class TextSetter : Component
{
    private Label _text = null!;

    protected override void OnCreate() => _text = Get<Label>();

    protected override void OnEnable() => _text.Text = GetTextToSet();

    protected abstract string GetTextToSet();
}
