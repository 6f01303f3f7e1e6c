using Tessivan.Content.Art;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Controls;

namespace Tessivan.Content.Widgets;

/// <summary>Lists that scroll.</summary>
public static class Lists
{
    // Leaves room inside the clipped window for focus rings and shadows.
    private const float Margin = 16;
    private const float BarWidth = 36;

    /// <summary>A column as high as its items, which it stretches to its width.</summary>
    public static SceneObject Items(float spacing = 16) =>
        new SceneObject("Items").Column(spacing, padding: Margin, fill: true).FitHeight();

    /// <summary>Cells of one size, as many to a row as fit, and as high as its rows.</summary>
    public static SceneObject Grid(float width, float height, float spacing = 16) =>
        new SceneObject("Items").Grid(width, height, spacing, padding: Margin).FitHeight();

    /// <summary>A window with a scrollbar onto content that sets its own height, such as <see cref="Items"/>.</summary>
    public static SceneObject Scroll(SceneObject content)
    {
        var handle = Panels.Cut("Handle", Palette.Stone).Stretch();
        var bar = new SceneObject("Scrollbar")
            .Docked(Anchor.Right, BarWidth, margin: Margin)
            .WithChildren(Panels.Well("Track").Stretch(11, 0).WithChildren(handle))
            .With(new Scrollbar { Handle = handle })
            .Skinned(radius: 12);
        var window = new SceneObject("Window")
            .Stretch(0, 0, BarWidth - (Margin / 2), 0)
            .Scrolling(content, scrollbar: bar.Get<Scrollbar>());
        return new SceneObject("List").WithChildren(window, bar);
    }

    /// <summary>A list of any length. Give the <see cref="RecyclingList"/> in it a source to display.</summary>
    /// <param name="columns">With 0, as many cells to a row as fit.</param>
    public static SceneObject Recycling(Func<SceneObject> cell, int columns = 1, float spacing = 16)
    {
        var list = Scroll(new SceneObject("Items"));
        list.Child("Window").With(
            new RecyclingList { CellTemplate = cell, Columns = columns, Spacing = new(spacing), Padding = Margin });
        return list;
    }
}
