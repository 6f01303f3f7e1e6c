/*
 * Starts an endless routine that alternates a wait with a write to the label.
 */
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.Timing;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Utilities;

namespace Tessivan.Game.Menus.Developer;

/// <summary>Writes the frame rate into its object's label once a second.</summary>
public sealed class FPSCounter : Component
{
    public Label display_Text => Get<Label>();

    protected override void OnStart() => StartRoutine(Count());

    private IEnumerator<Wait> Count()
    {
        while (true)
        {
            yield return Helpers.GetWait(1);
            // Taken from one delta, not averaged: 0.016 gives 62.5, which the cast cuts to 62.
            display_Text.Text = $"{(int)(1 / Host.Time.UnscaledDelta)} FPS";
        }
    }
}
