/*
 * Switches the default action map off and starts a rebinding as soon as it is created. Separately,
 * it logs triggered actions while it is enabled.
 */
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Input.Actions;
using Tessivan.Engine.Scenes;

namespace Tessivan.Game.Menus.Developer.Probes;

/// <summary>Rebinds its object's "Submit" action to the next control pressed, and logs what it is sent.</summary>
public sealed class InputActionsTesting : Component
{
    private Rebinding? _rebinding;

    private PlayerActionInput Input => field ??= Get<PlayerActionInput>();

    public static void OnActionTriggered(ActionContext context) => Log.Info($"{context}");

    protected override void OnCreate()
    {
        var map = Input.actions.Map(Input.defaultMap);
        map.Disable();
        // Only this callback switches the map on again, so the map stays off from here until the
        // rebinding reports that it is done.
        _rebinding = Input.actions["Submit"].StartRebinding(done =>
        {
            Log.Info("Rebinding complete");
            Log.Info($"{done.SelectedControl}");
            map.Enable();
        });
    }

    protected override void OnEnable() => Input.ActionTriggered += OnActionTriggered;

    protected override void OnDisable() => Input.ActionTriggered -= OnActionTriggered;

    protected override void OnDestroy() => _rebinding?.Dispose();
}
