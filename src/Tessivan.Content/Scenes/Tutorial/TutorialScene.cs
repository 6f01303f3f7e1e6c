/*
 * Joins the practice battle, the usual battle views and the lesson in one scene. The bout comes
 * first because the hand and the lesson work on its rules and fighters, and Around puts its setup
 * before the views and the battle's start after them.
 */
using Tessivan.Content.Scenes.Battle;
using Tessivan.Content.Scenes.Battle.Hand;
using Tessivan.Content.Scenes.Battle.Hud;
using Tessivan.Content.Scenes.Flow;
using Tessivan.Content.Scenes.Shared;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Run.SceneMovement;

namespace Tessivan.Content.Scenes.Tutorial;

/// <summary>A new player's first minute: the Guide talks them through one turn of a practice battle.</summary>
public static class TutorialScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var (basics, bout) = (SceneBasics.Build(), new PracticeBout());
        // Single throws unless the basics hold exactly one SaveGame; TutorialExit swaps that one's
        // list of temporary variables for an empty one.
        var exit = new TutorialExit
        {
            saving = basics.Select(piece => piece.Find<SaveGame>()).OfType<SaveGame>().Single(),
            firstRun = RunStarts.FirstRun(),
        };
        // The same two objects go to the Hud and to the lesson, which copies the first and shows
        // the second in its own step.
        var (energy, endTurn) = (SceneObject.From(BattleHud.Energy), BattleHud.TurnEnd().Inactive());
        return
        [
            .. basics,
            .. bout.Around(
            [
                Atmosphere.Build(),
                PauseGates.Build(),
                Canvases.Screen("Hud", energy, BattleHud.DrawPile(), BattleHud.DiscardPile(), endTurn),
                .. BattleHand.Build(bout.Rules),
                PileViewer.Build(),
                InspectionPanel.Build(),
                .. new Lesson(bout).Build(energy, endTurn, exit),
            ]),
            new SceneObject("Exit").With(exit.firstRun, exit),
        ];
    }
}
