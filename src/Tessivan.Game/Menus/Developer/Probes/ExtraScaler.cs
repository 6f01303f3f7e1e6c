using System.Numerics;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Engine.UI.Layout;
using Tessivan.Game.Foundation.Utilities;

namespace Tessivan.Game.Menus.Developer.Probes;

/// <summary>Spaces a row so that, with one button centred, a share of each neighbour shows at the edge.</summary>
public sealed class ExtraScaler : Component
{
    public float pctButtonWidth = 0.2f;

    protected override void OnEnable() => Recalculate();

    protected override void OnRectResized() => Recalculate();

    private void Recalculate()
    {
        if (Find<RowLayout>() is not { } row || SceneObject.Children is not [var first, ..])
        {
            return;
        }

        var scale = Vector2.One.ScaleToScreen(FindInParents<CanvasScaler>()!).X;
        var width = scale * first.Rect.Width;
        row.Spacing = (((Host.Screen.Width - width) / 2) - (width * pctButtonWidth)) / scale;
    }
}
