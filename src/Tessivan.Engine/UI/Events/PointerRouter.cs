/*
 * Compares each input sample with the last one kept in State and tells the handlers on scene
 * objects what changed. Update works in a fixed order: begin a due drag, refresh the hover by
 * raycast, send the drag move, end the old press, start a new one, then scroll. Press notes the
 * objects that the press concerns, which BeginDragIfDue and Release use up. Those steps look for
 * handlers from State.Over, so the hover must be refreshed before them.
 */
using System.Numerics;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Input;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Controls;
using Tessivan.Engine.UI.Graphics;

namespace Tessivan.Engine.UI.Events;

/// <summary>Turns the mouse or the first finger into hovers, presses, clicks and drags.</summary>
internal sealed class PointerRouter
{
    /// <summary>
    /// In screen pixels: a press at (100, 100) becomes a drag at (106, 108), exactly 10 away, with
    /// a first Delta of (6, 8).
    /// </summary>
    private const float DragThreshold = 10;

    // Things move under a resting pointer too, but looking for them every frame would keep an idle game busy.
    private const float RestingLookInterval = 0.2f;

    /// <summary>
    /// Parents are added before their children, so Hover, walking backwards, sends exits from the
    /// innermost object outwards.
    /// </summary>
    private readonly List<SceneObject> _hovered = [];
    private SceneObject? _pressed;
    private SceneObject? _clickable;
    /// <summary>
    /// Held only until the drag begins, when it moves to State.Dragged, so a press starts one drag
    /// at most.
    /// </summary>
    private SceneObject? _draggable;
    private bool _isDown;
    private bool _isPresent;
    private float _nextLook;

    public PointerEvent State { get; } = new();

    public bool IsHovered(SceneObject target) => _hovered.Contains(target);

    public void Update(InputHub input)
    {
        bool moved = input.PointerPosition != State.Position;
        bool pressed = input.PointerPress.WasPressed;
        // A new press while one is still down means the release fell between two updates, so the
        // old press ends first.
        bool released = _isDown && (pressed || !input.PointerPress.IsPressed);
        bool scrolled = input.Mouse.Scroll != Vector2.Zero;
        bool acted = moved || pressed || released || scrolled;
        if (!acted && !(_isPresent && Host.Time.UnscaledElapsed >= _nextLook))
        {
            return;
        }

        State.Delta = input.PointerPosition - State.Position;
        State.Position = input.PointerPosition;
        State.Scroll = input.Mouse.Scroll;
        State.IsTouch = input.PointerIsTouch;
        _isPresent = !State.IsTouch || input.PointerPress.IsPressed;
        _nextLook = Host.Time.UnscaledElapsed + RestingLookInterval;

        // A drag begins before the hover changes, so that whatever it lands on can see what is being dragged.
        BeginDragIfDue();
        // A lifted finger is no longer present, but its release still needs the object under it to
        // decide on a click.
        Hover(_isPresent || released ? GraphicRaycaster.Raycast(State.Position)?.SceneObject : null);
        if (moved && State.Dragged is not null)
        {
            Send<IDrag>(State.Dragged, static (handler, pointer) => handler.OnDrag(pointer));
        }

        if (released)
        {
            Release();
        }

        if (pressed)
        {
            Press();
        }

        if (scrolled)
        {
            var target = Delivery.Nearest<IScroll>(State.Over);
            Send<IScroll>(target, static (handler, pointer) => handler.OnScroll(pointer));
        }

        if (!_isPresent)
        {
            Hover(null);
        }
    }

    /// <summary>Leaves everything before letting go, so that nothing is clicked or dropped anywhere.</summary>
    public void Interrupt()
    {
        Hover(null);
        if (_isDown)
        {
            // Set only while this release's handlers run. A button still held afterwards counts as
            // up until its next press.
            State.IsInterrupted = true;
            Release();
            State.IsInterrupted = false;
        }
    }

    private void Press()
    {
        _isDown = true;
        State.PressPosition = State.Position;
        _pressed = Delivery.Nearest<IPointerDown>(State.Over) ?? Delivery.Nearest<IPointerUp>(State.Over);
        _clickable = Delivery.Nearest<IPointerClick>(State.Over);
        _draggable = Delivery.Nearest<IDrag>(State.Over);

        // The selection is for keys and pads. Left behind by a click, it would answer the next confirm key.
        if (Host.Events.Selected != _pressed || _pressed?.Find<InputField>() is null)
        {
            // Only a press on the input field that is already selected keeps the selection.
            // Clearing comes before OnPointerDown, so a handler's own selection is not undone
            // here.
            Host.Events.Select(null);
        }

        Send<IPointerDown>(_pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    private void BeginDragIfDue()
    {
        if (_draggable is null || Vector2.Distance(State.Position, State.PressPosition) < DragThreshold)
        {
            return;
        }

        (State.Dragged, _draggable, _clickable) = (_draggable, null, null);
        State.Delta = State.Position - State.PressPosition;
        if (_pressed != State.Dragged)
        {
            // Dragging a list by a button in it must not leave the button looking pressed; it
            // still gets OnPointerUp at the release.
            _pressed?.Find<Selectable>()?.CancelPress();
        }

        Send<IBeginDrag>(State.Dragged, static (handler, pointer) => handler.OnBeginDrag(pointer));
    }

    private void Release()
    {
        // Decided before OnPointerUp runs, so that what its handler changes in the scene cannot
        // alter the outcome.
        bool isClick = _clickable == Delivery.Nearest<IPointerClick>(State.Over);
        Send<IPointerUp>(_pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        if (isClick)
        {
            Send<IPointerClick>(_clickable, static (handler, pointer) => handler.OnPointerClick(pointer));
        }

        Send<IEndDrag>(State.Dragged, static (handler, pointer) => handler.OnEndDrag(pointer));
        // Cleared last, so that every handler above can still read State.Dragged.
        _pressed = _clickable = _draggable = State.Dragged = null;
        _isDown = false;
    }

    private void Hover(SceneObject? over)
    {
        State.Over = over;
        for (int i = _hovered.Count - 1; i >= 0; i--)
        {
            var left = _hovered[i];
            if (over?.IsWithin(left) != true)
            {
                // Removed before the call, so IsHovered is already false inside the exit handler.
                _hovered.RemoveAt(i);
                Send<IPointerExit>(left, static (handler, pointer) => handler.OnPointerExit(pointer));
            }
        }

        Enter(over);
    }

    private void Enter(SceneObject? target)
    {
        if (target is null)
        {
            return;
        }

        Enter(target.Parent);
        if (!_hovered.Contains(target))
        {
            _hovered.Add(target);
            Send<IPointerEnter>(target, static (handler, pointer) => handler.OnPointerEnter(pointer));
        }
    }

    private void Send<T>(SceneObject? target, Action<T, PointerEvent> call) => Delivery.Send(target, State, call);
}
