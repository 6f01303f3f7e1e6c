using System.Numerics;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Events;
using Tessivan.Engine.UI.Graphics;

namespace Tessivan.Engine.UI.Controls;

/// <summary>What a control should look like. Where several apply, the later one holds.</summary>
public enum ControlState
{
    Normal,
    Hover,
    Focused,
    Pressed,
    Disabled,
}

/// <summary>
/// Something that can be pointed at and selected. It has no look of its own, and needs a graphic on or below its
/// object to be reached at all.
/// </summary>
public class Selectable : Component, IPointerEnter, IPointerExit, IPointerDown, IPointerUp, ISelect, IDeselect
{
    private bool _isPressed;

    public event Action<ControlState>? StateChanged;

    public ControlState State { get; private set; }

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    public Navigation Navigation { get; set; }

    /// <summary>When a direction is pressed with nothing selected, the highest goes first.</summary>
    public int FirstFocusPriority { get; set; }

    /// <summary>Whether it is the chosen one of its row, such as the open tab, which keys coming to the row land on.</summary>
    public Func<bool>? IsChosen { get; set; }

    /// <summary>Whether the control answers the player now, which a canvas group above it can also forbid.</summary>
    public bool IsUsable => IsLive && Interactable && CanvasGroup.AllowsInteraction(SceneObject);

    public bool IsSelected => IsLive && Host.Events.Selected == SceneObject;

    public void Select() => Host.Events.Select(SceneObject);

    public void OnPointerEnter(PointerEvent pointer) => RefreshState();

    public void OnPointerExit(PointerEvent pointer) => RefreshState();

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        _isPressed = IsUsable;
        RefreshState();
    }

    public void OnPointerUp(PointerEvent pointer) => CancelPress();

    public void OnSelect()
    {
        Host.Events.Navigator.NoteSelected(this);
        RefreshState();
    }

    public virtual void OnDeselect() => RefreshState();

    internal void CancelPress()
    {
        _isPressed = false;
        RefreshState();
    }

    protected internal override void OnEnable()
    {
        Host.Events.Navigator.Add(this);
        RefreshState();
    }

    protected internal override void OnDisable()
    {
        Host.Events.Navigator.Remove(this);
        CancelPress();
        if (Host.Events.Selected == SceneObject)
        {
            Host.Events.Select(null);
        }
    }

    /// <summary>A screen point in the units of a rectangle on the same canvas.</summary>
    protected Vector2 ToLocal(ScreenRect rect, Vector2 screenPoint) =>
        rect.WorldToLocalPoint(FindInParents<Canvas>()!.ScreenToWorld(screenPoint));

    private void RefreshState()
    {
        bool isHovered = IsLive && Host.Events.IsHovered(SceneObject);

        // A control switched off while it stays on screen looks out of use; one that is merely hidden keeps its look.
        var state = !Interactable || !Enabled ? ControlState.Disabled
            : _isPressed && (isHovered || this is IDrag) ? ControlState.Pressed
            : IsSelected ? ControlState.Focused
            : isHovered ? ControlState.Hover
            : ControlState.Normal;
        if (state != State)
        {
            State = state;
            StateChanged?.Invoke(state);
        }
    }
}
