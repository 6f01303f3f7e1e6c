/*
 * Swaps the cursor picture as the UI click action is performed and cancelled. It makes its own set
 * of controls once on creation, then subscribes and enables them while the component is enabled.
 * Both pictures share one hot spot and mode.
 */
using System.Numerics;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Input.Actions;
using Tessivan.Engine.Platform;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.PlayerInput;

namespace Tessivan.Game.Foundation.Gamepad;

/// <summary>Shows a second cursor picture while the pointer's button is held.</summary>
public sealed class CursorController : Component
{
    public required Sprite defaultCursor;
    public required Sprite clickCursor;
    public Vector2 hotSpot;
    public CursorMode cursorMode;

    /// <summary>
    /// Set in OnCreate, which must run before the first OnEnable uses it.
    /// </summary>
    private TessivanControls _controls = null!;

    public void SetClickCursor(ActionContext context) => Show(clickCursor);

    public void SetDefaultCursor(ActionContext context) => Show(defaultCursor);

    protected override void OnCreate() => _controls = new TessivanControls();

    protected override void OnEnable()
    {
        // Without this the system's cursor would show until the first click.
        Show(defaultCursor);
        _controls.UI.Click.Performed += SetClickCursor;
        _controls.UI.Click.Cancelled += SetDefaultCursor;
        _controls.Enable();
    }

    protected override void OnDisable()
    {
        // Handlers come off on disabling, otherwise the next enabling would add each a second time
        // and one click would set the cursor twice.
        _controls.UI.Click.Performed -= SetClickCursor;
        _controls.UI.Click.Cancelled -= SetDefaultCursor;
        _controls.Disable();
    }

    private void Show(Sprite cursor) => Host.Screen.SetCursor(cursor, hotSpot, cursorMode);
}
