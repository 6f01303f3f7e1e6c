using System.Numerics;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Layout;

namespace Tessivan.Engine.UI.Controls;

/// <summary>
/// Fills the vertical <see cref="ScrollView"/> of its object with a list or grid of any length, using only as many
/// cells as are in sight and a row on either side for the selection to move onto.
/// </summary>
public sealed class RecyclingList : Component
{
    private readonly Dictionary<int, SceneObject> _shown = [];
    private readonly Stack<SceneObject> _spare = [];
    private Vector2 _templateSize;
    private int _count;
    private bool _isRefreshing;
    private (int First, int End, float Width) _filled;

    /// <summary>Builds a cell, at the size it is meant to have.</summary>
    public required Func<SceneObject> CellTemplate { get; init; }

    /// <summary>
    /// With 1, cells are stretched to the width. With more, they are scaled so that this many fill it. With 0, they
    /// keep their size, as many to a row as fit.
    /// </summary>
    public int Columns { get; init; } = 1;

    public Vector2 Spacing { get; init; }

    public Padding Padding { get; init; }

    /// <summary>Scales the cells of a grid that takes as many as fit.</summary>
    public float CellScale { get; init; } = 1;

    public IListSource? Source { get; set; }

    private ScrollView View => field ??= Get<ScrollView>();

    /// <summary>Asks the source for its items afresh and shows them from the top.</summary>
    public void Display()
    {
        ReleaseOutside(0, 0);
        _count = 0;
        View.Offset = 0;
        _count = Source?.GetItemCount() ?? 0;
        _filled = (-1, -1, 0);
        FollowView();
    }

    protected internal override void OnEnable()
    {
        View.Scrolled += FollowView;
        FollowView();
    }

    protected internal override void OnDisable() => View.Scrolled -= FollowView;

    private void FollowView()
    {
        // Sizing the content scrolls the view, which calls back here.
        if (_isRefreshing || !SceneObject.IsActiveInScene)
        {
            return;
        }

        _isRefreshing = true;
        try
        {
            Fill();
        }
        finally
        {
            _isRefreshing = false;
        }
    }

    private void Fill()
    {
        float room = Rect.Width - Padding.Horizontal;
        if (_count == 0 || room <= 0)
        {
            View.Content.Rect.Height = 0;
            return;
        }

        if (_templateSize == Vector2.Zero)
        {
            var sample = TakeCell();
            _templateSize = Vector2.Max(sample.Rect.Size, Vector2.One);
            _spare.Push(sample);
        }

        int columns = Columns > 0 ? Columns : GridLayout.CountThatFits(room, _templateSize.X * CellScale, Spacing.X);
        float scale = Columns switch
        {
            0 => CellScale,
            1 => 1,
            _ => Math.Max(0.01f, (room - Spacing.X * (columns - 1)) / columns / _templateSize.X),
        };
        var size = Columns == 1 ? _templateSize with { X = room } : _templateSize;
        var step = size * scale + Spacing;
        View.Content.Rect.Height = (_count + columns - 1) / columns * step.Y - Spacing.Y + Padding.Vertical;

        float top = View.Offset - Padding.Top;
        int first = Math.Max(0, (int)(top / step.Y) - 1) * columns;
        int end = Math.Min(_count, ((int)((top + View.ViewLength) / step.Y) + 2) * columns);
        if (_filled == (first, end, room))
        {
            return;
        }

        _filled = (first, end, room);
        ReleaseOutside(first, end);
        var corner = new Vector2(Padding.Left + (room - (columns * step.X - Spacing.X)) / 2, Padding.Top);
        for (int index = first; index < end; index++)
        {
            bool isNew = !_shown.TryGetValue(index, out var cell);
            cell ??= _shown[index] = TakeCell();
            var pivot = corner + step * new Vector2(index % columns, index / columns)
                + size * scale * new Vector2(cell.Rect.Pivot.X, 1 - cell.Rect.Pivot.Y);
            cell.At(Anchor.TopLeft, pivot.X, -pivot.Y).Sized(size.X, size.Y);
            if (isNew || cell.Rect.LocalScale.X != scale)
            {
                cell.Scaled(scale);
            }

            if (isNew)
            {
                cell.SetActive(true);
                Source?.SetCell(cell, index);
            }
        }
    }

    private void ReleaseOutside(int first, int end)
    {
        foreach (var (index, cell) in _shown)
        {
            if (index < first || index >= end)
            {
                _shown.Remove(index);
                cell.SetActive(false);
                _spare.Push(cell);
            }
        }
    }

    private SceneObject TakeCell()
    {
        // A source may clear the content by destroying its children.
        while (_spare.TryPop(out var cell))
        {
            if (!cell.IsDestroyed)
            {
                return cell;
            }
        }

        return SceneObject.Spawn(CellTemplate, View.Content);
    }
}
