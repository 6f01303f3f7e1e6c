/*
 * Clicks one main menu button per call, resuming before it considers a new run.
 */
using Tessivan.Content;
using Tessivan.Game.Run.SceneMovement;
using Tessivan.Playtest.Driving;

namespace Tessivan.Playtest.Play.Screens;

/// <summary>Resumes the saved run, or starts one.</summary>
internal sealed class MenuScreen(GameDriver game, RunKind kind)
{
    public bool TryMove()
    {
        if (CurrentScene.Exists)
        {
            return game.TryClick("resumeRun");
        }

        // For adventure 3 with 1 selected, this call picks the adventure and a later one starts
        // it.
        var mustChoose = kind.Adventure > 0 && Assets.Career.SelectedAdventure.Value != kind.Adventure;
        return game.TryClick(mustChoose ? $"Adventure {kind.Adventure}" : kind.Button);
    }
}
