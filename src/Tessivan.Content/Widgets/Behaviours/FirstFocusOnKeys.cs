using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.Timing;
using Tessivan.Game.Run.SceneMovement;

namespace Tessivan.Content.Widgets.Behaviours;

/// <summary>Shows a player on keys or a pad where they stand as a screen opens, rather than at their first arrow.</summary>
/// <remarks>A pointer player is left as they were: the selection would put a ring on a control they never chose.</remarks>
internal sealed class FirstFocusOnKeys : Component
{
    /// <summary>
    /// Whether it also shows the focus when nothing at all has been used yet, for the screen the game opens on: a
    /// player with only keys should see where they stand, and the pointer's first move takes it away.
    /// </summary>
    public bool beforeAnyInput;

    protected override void OnStart() => StartRoutine(SelectSoon());

    /// <summary>Shows the focus again once a panel that held it has closed, for a player on keys.</summary>
    public void AfterClosing() => StartRoutine(SelectSoon());

    // The screen's own openers, such as a panel that takes the focus, have their frame first. A screen that the loader
    // brings in waits for its cover to lift, since nothing under the cover can be chosen.
    private IEnumerator<Wait> SelectSoon()
    {
        do
        {
            yield return Wait.NextFrame;
        }
        while (LevelLoader.Instance is { loadingScreen.IsActive: true });

        if (Host.Events.IsSteeredByKeys || (beforeAnyInput && Host.Events.IsUntouched))
        {
            Host.Events.SelectFirst();
        }
    }
}
