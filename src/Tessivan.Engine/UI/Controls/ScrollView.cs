using System.Numerics;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Events;
using Tessivan.Engine.UI.Graphics;

namespace Tessivan.Engine.UI.Controls;

/// <summary>A window onto longer content, moved by dragging, the wheel, a scrollbar or the selection.</summary>
public sealed class ScrollView : Component, IBeginDrag, IDrag, IEndDrag, IScroll, IUpdatable
{
    private const float WheelStep = 160;
    private const float RevealMargin = 24;
    private const float FlingFriction = 4;
    private const float GlideRate = 18;
    private const float RestSpeed = 10;

    private bool _isDragging;
    private float _draggedThisFrame;
    private float _speed;
    private float _glideLeft;

    /// <summary>The content moved, or it or the window changed size.</summary>
    public event Action? Scrolled;

    /// <summary>A direct child, anchored and pivoted at the top or left edge.</summary>
    public required SceneObject Content { get; init; }

    public Axis Axis { get; init; } = Axis.Vertical;

    public Scrollbar? Scrollbar { get; init; }

    public float ViewLength => Rect.Size.Along(Axis);

    public float MaxOffset => Math.Max(0, Content.Rect.Size.Along(Axis) - ViewLength);

    /// <summary>How much of the content lies above or left of the window. Setting it stops any movement.</summary>
    public float Offset
    {
        get => -Content.Rect.AnchoredPosition.Along(Axis) * Axis.ReadingSign();
        set
        {
            _speed = _glideLeft = 0;
            MoveTo(value);
        }
    }

    /// <summary>Scrolls just far enough to show a rectangle inside the content.</summary>
    public void Reveal(ScreenRect target)
    {
        var (start, end) = Extent(target);
        float margin = Math.Clamp((ViewLength - (end - start)) / 2, 0, RevealMargin);
        Offset += Math.Min(start - margin, Math.Max(0, end + margin - ViewLength));
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        _isDragging = true;
        _speed = _glideLeft = 0;
    }

    public void OnDrag(PointerEvent pointer)
    {
        var canvas = FindInParents<Canvas>()!;
        var moved = Rect.WorldToLocalPoint(canvas.ScreenToWorld(pointer.Position))
            - Rect.WorldToLocalPoint(canvas.ScreenToWorld(pointer.Position - pointer.Delta));
        float distance = -moved.Along(Axis) * Axis.ReadingSign();
        _draggedThisFrame += distance;
        MoveTo(Offset + distance);
    }

    public void OnEndDrag(PointerEvent pointer) => _isDragging = false;

    public void OnScroll(PointerEvent pointer)
    {
        float notches = (Axis == Axis.Horizontal ? pointer.Scroll.X : 0) - pointer.Scroll.Y;
        _speed = 0;
        _glideLeft = Math.Clamp(_glideLeft + notches * WheelStep, -Offset, Math.Max(-Offset, MaxOffset - Offset));
    }

    public void Update()
    {
        if (!_isDragging && _speed == 0 && _glideLeft == 0)
        {
            return;
        }

        float seconds = Math.Max(Host.Time.UnscaledDelta, 1e-4f);
        if (_isDragging)
        {
            _speed = float.Lerp(_speed, _draggedThisFrame / seconds, Share(GlideRate, seconds));
            _draggedThisFrame = 0;
            return;
        }

        float glide = Math.Abs(_glideLeft) < 1 ? _glideLeft : _glideLeft * Share(GlideRate, seconds);
        _glideLeft -= glide;
        MoveTo(Offset + glide + _speed * seconds);
        bool isSpent = Math.Abs(_speed) < RestSpeed || Offset <= 0 || Offset >= MaxOffset;
        _speed = isSpent ? 0 : _speed * (1 - Share(FlingFriction, seconds));
    }

    /// <summary>Whether all of a rectangle inside the content is in the window.</summary>
    internal bool Shows(ScreenRect target) => Extent(target) is var (start, end) && start >= 0 && end <= ViewLength;

    protected internal override void OnEnable()
    {
        Scrollbar?.View = this;
        MoveTo(Offset);
    }

    protected internal override void OnDisable()
    {
        _isDragging = false;
        _speed = _glideLeft = 0;
    }

    protected internal override void OnRectResized() => MoveTo(Offset);

    protected internal override void OnChildResized() => MoveTo(Offset);

    /// <summary>The part of a gap that closes in some time, whatever the frame rate.</summary>
    private static float Share(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    /// <summary>Where a rectangle starts and ends, measured from the window's top or left edge.</summary>
    private (float Start, float End) Extent(ScreenRect target)
    {
        Matrix3x2.Invert(Rect.LocalToWorld, out var toLocal);
        Rect box = target.Bounds.Transformed(target.LocalToWorld * toLocal);
        float start = Axis == Axis.Vertical ? Rect.Bounds.Max.Y - box.Max.Y : box.Min.X - Rect.Bounds.Min.X;
        return float.IsFinite(start) ? (start, start + box.Size.Along(Axis)) : (0, 0);
    }

    private void MoveTo(float offset)
    {
        float position = -Math.Clamp(offset, 0, MaxOffset) * Axis.ReadingSign();
        Content.Rect.AnchoredPosition = Content.Rect.AnchoredPosition.With(Axis, position);
        Scrollbar?.Show(this);
        Scrolled?.Invoke();
    }
}
