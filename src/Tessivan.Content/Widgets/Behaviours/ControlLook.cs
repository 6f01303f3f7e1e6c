/*
 * Keeps a control's looks and sounds in step with its state. OnCreate finds the control before
 * OnEnable subscribes to it; each change then goes through Show, which sets highlight, focus ring,
 * height and tint together. The last state, lift and tint are remembered, so that the next change
 * can be worked out from them.
 */
using System.Numerics;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Controls;
using Tessivan.Engine.UI.Events;
using Tessivan.Engine.UI.Graphics;

namespace Tessivan.Content.Widgets.Behaviours;

/// <summary>Shows and sounds the state of its object's control.</summary>
internal sealed class ControlLook : Component, IPointerDown
{
    private static readonly Color PressedTint = new(0.86f, 0.86f, 0.88f);
    private static readonly Color DisabledTint = new(0.64f, 0.64f, 0.66f);

    public required SceneObject highlight;
    public required SceneObject focusRing;
    public ScreenRect? face;

    private Selectable _control = null!;
    private ControlState _shown;
    private Color _tint = Color.White;
    private float _lift;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!_control.Interactable)
        {
            Assets.Sounds.Refuse.Play();
        }
    }

    protected override void OnCreate() => _control = Get<Selectable>();

    protected override void OnEnable()
    {
        _control.StateChanged += OnStateChanged;
        // Catches up with changes missed while disabled, and bypasses OnStateChanged so that no
        // hover sound plays.
        Show(_control.State);
    }

    protected override void OnDisable() => _control.StateChanged -= OnStateChanged;

    private void OnStateChanged(ControlState state)
    {
        // Sounds only on leaving Normal, so going from Hover to Focused, or back from Pressed,
        // stays silent.
        if (_shown == ControlState.Normal && state is ControlState.Hover or ControlState.Focused)
        {
            Assets.Sounds.Hover.Play();
        }

        Show(state);
    }

    private void Show(ControlState state)
    {
        _shown = state;
        highlight.SetActive(state is ControlState.Hover or ControlState.Focused or ControlState.Pressed);
        focusRing.SetActive(state == ControlState.Focused);
        Lift(state switch
        {
            ControlState.Hover => 3,
            ControlState.Pressed or ControlState.Disabled => -7,
            _ => 0,
        });
        Tint(state switch
        {
            ControlState.Pressed => PressedTint,
            ControlState.Disabled => DisabledTint,
            _ => Color.White,
        });
    }

    private void Lift(float height)
    {
        // Moves by the difference, so the face keeps the place its layout gave it: from hover at 3
        // to pressed at -7 is a step of -10.
        face?.AnchoredPosition += new Vector2(0, height - _lift);
        _lift = height;
    }

    private void Tint(Color tint)
    {
        // Spares the walk through all the graphics, hidden ones included, when the tint stays, as
        // from Normal to Hover.
        if (tint != _tint)
        {
            _tint = tint;
            SceneObject.FindAllInChildren<Graphic>(includeInactive: true).ForEach(graphic => graphic.Tint = tint);
        }
    }
}
