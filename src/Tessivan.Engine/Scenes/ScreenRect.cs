using System.Numerics;
using Tessivan.Engine.Maths;

namespace Tessivan.Engine.Scenes;

/// <summary>
/// An object's transform with a rectangle anchored in its parent's. It starts without size at the parent's centre,
/// which is all that an object in the world needs.
/// </summary>
public sealed class ScreenRect : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 _anchorMin = Middle;
    private Vector2 _anchorMax = Middle;
    private Vector2 _pivot = Middle;
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta;
    private Vector2 _size;

    internal ScreenRect(SceneObject sceneObject)
        : base(sceneObject)
    {
    }

    /// <summary>The bottom-left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get => _anchorMin; set => Reshape(ref _anchorMin, value); }

    /// <summary>The top-right anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMax { get => _anchorMax; set => Reshape(ref _anchorMax, value); }

    /// <summary>The point that the rectangle is placed by and turns around, as a fraction of it.</summary>
    public Vector2 Pivot { get => _pivot; set => Reshape(ref _pivot, value); }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set => Reshape(ref _sizeDelta, value); }

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set
        {
            _anchoredPosition = value;
            Invalidate();
        }
    }

    /// <summary>The bottom-left corner's offset from the bottom-left anchor.</summary>
    public Vector2 OffsetMin { get => _anchoredPosition - _sizeDelta * _pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>The top-right corner's offset from the top-right anchor.</summary>
    public Vector2 OffsetMax { get => OffsetMin + _sizeDelta; set => SetOffsets(OffsetMin, value); }

    /// <summary>The actual size. Setting it keeps the anchors.</summary>
    public Vector2 Size { get => _size; set => SizeDelta = value - AnchorSpan; }

    public float Width { get => _size.X; set => SizeDelta = _sizeDelta with { X = value - AnchorSpan.X }; }

    public float Height { get => _size.Y; set => SizeDelta = _sizeDelta with { Y = value - AnchorSpan.Y }; }

    /// <summary>The rectangle in its own units, around its pivot.</summary>
    public Rect Bounds => new(-_pivot * _size, _size);

    /// <summary>The axis-aligned box around the rectangle in the world.</summary>
    public Rect WorldBounds => Bounds.Transformed(LocalToWorld);

    public override Vector2 LocalPosition
    {
        get => AnchorPoint + _anchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    private Vector2 AnchorSpan => (Parent?._size ?? Vector2.Zero) * (_anchorMax - _anchorMin);

    private Vector2 AnchorPoint =>
        Parent is { } parent ? parent._size * (_anchorMin - parent._pivot) + AnchorSpan * _pivot : Vector2.Zero;

    public bool ContainsWorldPoint(Vector2 point) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) && Bounds.Contains(Vector2.Transform(point, inverse));

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        AnchoredPosition = min + (max - min) * _pivot;
        SizeDelta = max - min;
    }

    /// <summary>Works the size out again and passes a change down the tree.</summary>
    internal void Refit()
    {
        Invalidate();
        var size = AnchorSpan + _sizeDelta;
        if (size.Equals(_size))
        {
            return;
        }

        _size = size;
        var children = SceneObject.Children;
        for (int i = 0; i < children.Count; i++)
        {
            children[i].Rect.Refit();
        }

        SceneObject.Notify(static component => component.OnRectResized());
        SceneObject.Parent?.Notify(static component => component.OnChildResized());
    }

    private void Reshape(ref Vector2 field, Vector2 value)
    {
        if (field != value)
        {
            field = value;
            Refit();
        }
    }
}
