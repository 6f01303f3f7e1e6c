using System.Numerics;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Input.Devices;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Controls;
using Tessivan.Engine.UI.Graphics;

namespace Tessivan.Engine.UI.Events;

/// <summary>Carries the pointer to the objects under it, and keys and pads to the selected object.</summary>
public sealed class InterfaceEvents
{
    private readonly PointerRouter _pointer = new();
    private readonly FocusRouter _focus = new();
    private long _selectedFrame = -1;
    private Vector2 _lastPointer;
    private bool _isLetGo;

    /// <summary>Whether input reaches the interface. Switching it off ends a press under way, with no click.</summary>
    public bool Enabled { get; set; } = true;

    public SceneObject? Selected { get; private set; }

    /// <summary>The topmost object under the pointer.</summary>
    public SceneObject? PointerOver => _pointer.State.Over;

    public SceneObject? Dragged => _pointer.State.Dragged;

    /// <summary>Whether a dropdown's list is open, which shortcuts should wait for.</summary>
    public bool IsPopupOpen { get; internal set; }

    /// <summary>Whether the selection was made in this frame, perhaps by the very key that is being handled.</summary>
    internal bool IsSelectionNew => _selectedFrame == Host.Time.Frame;

    /// <summary>Whether the player steers with keys or a pad: from their first use until the pointer moves.</summary>
    public bool IsSteeredByKeys { get; internal set; }

    /// <summary>
    /// Whether no key, pad or pointer has been used since the game began: a screen may then show where keys would start,
    /// and that selection, which no one chose, goes as soon as the pointer moves.
    /// </summary>
    public bool IsUntouched { get; internal set; } = true;

    internal Navigator Navigator { get; } = new();

    /// <summary>
    /// Ends the press or drag under way at the next update, as switching input off does: nothing is clicked or dropped,
    /// and the button held down does nothing more until it is pressed again.
    /// </summary>
    public void LetGoOfPointer() => _isLetGo = true;

    /// <summary>Selects the screen's first control, unless a control in sight is selected already.</summary>
    public void SelectFirst()
    {
        if (Selected is null || !Reach.IsExposed(Selected))
        {
            Navigator.SelectFirst();
        }
    }

    /// <summary>Makes an active object the selected one; none clears the selection.</summary>
    public void Select(SceneObject? target)
    {
        if (target == Selected || target is { IsActiveInScene: false })
        {
            return;
        }

        var previous = Selected;
        (Selected, _selectedFrame) = (target, Host.Time.Frame);
        Delivery.Send<IDeselect>(previous, static handler => handler.OnDeselect(), evenIfHidden: true);
        if (target is not null && Selected == target)
        {
            Delivery.Send<ISelect>(target, static handler => handler.OnSelect());
            target.Parent?.FindInParents<ScrollView>()?.Reveal(target.Rect);
        }
    }

    /// <summary>
    /// Whether this press confirms the selected control, so that a shortcut on the same key or button must leave it be.
    /// </summary>
    public bool IsConfirming(InputControl? control) =>
        control is { IsButton: true, Usage: "Submit", WasPressed: true }
        && control.Device is not KeyboardDevice { IsEditingText: true }
        && Enabled
        && TakesConfirm();

    /// <summary>Every interface object at a screen point, topmost first.</summary>
    public List<SceneObject> Raycast(Vector2 screenPoint)
    {
        List<Graphic> hits = [];
        GraphicRaycaster.RaycastAll(screenPoint, hits);
        return hits.ConvertAll(static hit => hit.SceneObject);
    }

    // A panel may have opened over the selected control since it was selected.
    internal bool TakesConfirm() =>
        Selected is { } selected && !IsSelectionNew && Reach.IsExposed(selected)
        && Delivery.Nearest<ISubmit>(selected) == selected;

    internal bool IsHovered(SceneObject target) => _pointer.IsHovered(target);

    internal void Update()
    {
        if (Selected is { IsActiveInScene: false })
        {
            Select(null);
        }

        var pointer = Host.Input.PointerPosition;
        if (pointer != _lastPointer || Host.Input.PointerPress.WasPressed)
        {
            // Its ring would stand beside the control under the pointer.
            if (IsUntouched)
            {
                Select(null);
            }

            (IsSteeredByKeys, IsUntouched, _lastPointer) = (false, false, pointer);
        }

        // Letting go waits for the update, so that a panel opened by a click cannot end that click from inside it.
        if (Enabled && !_isLetGo)
        {
            _pointer.Update(Host.Input);
        }
        else
        {
            _isLetGo = false;
            _pointer.Interrupt();
        }

        _focus.Update(Host.Input, this);
    }
}
