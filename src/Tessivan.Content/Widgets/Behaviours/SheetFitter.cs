using System.Numerics;
using Tessivan.Engine.Scenes;

namespace Tessivan.Content.Widgets.Behaviours;

/// <summary>Gives a sheet the size it wants, as far as this object's rectangle has room.</summary>
internal sealed class SheetFitter : Component
{
    public required ScreenRect sheet;
    public required Vector2 landscape;
    public required Vector2 portrait;

    protected override void OnEnable() => OnRectResized();

    protected override void OnRectResized() =>
        sheet.Size = Vector2.Min(Rect.Size, Rect.Width < Rect.Height ? portrait : landscape);
}
