using System.Numerics;
using Tessivan.Engine.Animation;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Game.Foundation.Layout;

namespace Tessivan.Content.Widgets.Behaviours;

/// <summary>Arranges its children, all of one size, in the centred rows that let them be largest.</summary>
internal sealed class FittedGrid : Component
{
    /// <summary>The room of one child, with its share of the gaps, before scaling.</summary>
    public required Vector2 cell;

    public required float maxScale;

    /// <summary>Room under each row for something that does not scale, such as a price tag.</summary>
    public float footer;

    protected override void OnEnable() => OnRectResized();

    // Once more, for the parts of the children that were not yet listening.
    protected override void OnStart() => OnRectResized();

    protected override void OnChildrenChanged() => OnRectResized();

    protected override void OnRectResized()
    {
        List<SceneObject> shown = [.. SceneObject.Children.Where(child => child.IsActive)];
        if (shown.Count == 0)
        {
            return;
        }

        var rows = Enumerable.Range(1, shown.Count).MaxBy(count => ScaleFor(shown.Count, count));
        var scale = Math.Max(0.01f, ScaleFor(shown.Count, rows));
        var step = cell * scale + new Vector2(0, footer);
        foreach (var (row, children) in shown.Chunk(ColumnsFor(shown.Count, rows)).Index())
        {
            foreach (var (column, child) in children.Index())
            {
                var place = step * new Vector2(column - (children.Length - 1) / 2f, (rows - 1) / 2f - row);
                child.At(Anchor.Center, place.X, place.Y + footer / 2).Scaled(scale).Find<IScalable>()?.ScaleTo(scale);
            }
        }
    }

    private static int ColumnsFor(int count, int rows) => (count + rows - 1) / rows;

    private float ScaleFor(int count, int rows) => Math.Min(
        maxScale, Math.Min(Rect.Width / ColumnsFor(count, rows) / cell.X, (Rect.Height / rows - footer) / cell.Y));
}
