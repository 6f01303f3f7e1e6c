using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;

namespace Tessivan.Game.BattleView.InspectionScreen;

/// <summary>One row of a list: an icon and a text.</summary>
public sealed class LabelIconSetter : Component
{
    public required Label text;
    public required Image icon;

    public void SetText(string value) => text.Text = value;

    public void SetIcon(Sprite? sprite) => (icon.Sprite, icon.Enabled) = (sprite, sprite is not null);
}
