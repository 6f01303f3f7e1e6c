using System.Numerics;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Events;

namespace Tessivan.Engine.UI.Controls;

/// <summary>Picks a value from 0 to 1 along a horizontal track.</summary>
public sealed class Slider : Selectable, IDrag, INavigate
{
    /// <summary>Raised on every change, by the player or from code.</summary>
    public event Action<float>? ValueChanged;

    /// <summary>Is anchored at the value along its parent, which is the track.</summary>
    public SceneObject? Handle { get; init; }

    /// <summary>Is stretched from the left of its parent up to the value.</summary>
    public SceneObject? Fill { get; init; }

    /// <summary>How far one press of left or right moves the value.</summary>
    public float Step { get; set; } = 0.05f;

    /// <summary>The only values the player may pick, in rising order; none lets the value run freely.</summary>
    /// <remarks>A round figure is then reached by a press or a rough drag, and needs no pixel-precise hand.</remarks>
    public IReadOnlyList<float>? Stops { get; init; }

    public float Value
    {
        get;
        set
        {
            value = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            if (field != value)
            {
                field = value;
                ShowValue();
                ValueChanged?.Invoke(value);
            }
        }
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var track = (Handle ?? Fill)?.Parent?.Rect ?? Rect;
        if (IsUsable && track.Width > 0)
        {
            Value = Nearest((ToLocal(track, pointer.Position).X - track.Bounds.Min.X) / track.Width);
        }
    }

    public bool TryNavigate(Vector2 direction)
    {
        if (direction.X == 0 || !IsUsable)
        {
            return false;
        }

        Value = Stops is null ? MathF.Round(Value + direction.X * Step, 4) : NextStop(MathF.Sign(direction.X));
        return true;
    }

    private float Nearest(float value) =>
        Stops is null or [] ? value : Stops.MinBy(stop => MathF.Abs(stop - value));

    private float NextStop(int direction)
    {
        // The stop just past the nearest one, so that a value set from code between stops moves on to a stop.
        var stops = Stops!;
        var nearest = Nearest(Value);
        var index = stops.ToList().IndexOf(nearest) + direction;
        var passed = direction > 0 ? nearest > Value + 1e-4f : nearest < Value - 1e-4f;
        return passed || index < 0 || index >= stops.Count ? nearest : stops[index];
    }

    protected internal override void OnCreate() => ShowValue();

    private void ShowValue()
    {
        if (Fill?.Rect is { } fill)
        {
            fill.AnchorMin = fill.AnchorMin with { X = 0 };
            fill.AnchorMax = fill.AnchorMax with { X = Value };
        }

        if (Handle?.Rect is { } handle)
        {
            handle.AnchorMin = handle.AnchorMin with { X = Value };
            handle.AnchorMax = handle.AnchorMax with { X = Value };
        }
    }
}
