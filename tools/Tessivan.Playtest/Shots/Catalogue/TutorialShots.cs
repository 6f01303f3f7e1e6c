/*
 * Makes one shot for each step in Schooling, starting the game with the lessons forgotten and
 * following the guide to that step. The target shot goes on from there with the keyboard. The
 * explain shots take another way: they clear one flag among the explanations served and open an
 * arranged battle.
 */
using Tessivan.Content;
using Tessivan.Engine.Input.Devices;
using Tessivan.Game.Menus.Explainers;
using Tessivan.Game.Run.SceneMovement;
using Tessivan.Playtest.Driving;

namespace Tessivan.Playtest.Shots.Catalogue;

/// <summary>Every step of the tutorial, and an explanation of each form.</summary>
public sealed class TutorialShots : IShotSet
{
    /// <summary>
    /// Names count from 1 and the guide from 0, so tutorial-3 is reached with FollowGuide(2), the
    /// same step that tutorial-target goes on from.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        .. Enumerable.Range(0, Schooling.Steps.Count).Select(step => new Shot($"tutorial-{step + 1}", game =>
        {
            Schooling.Forget();
            game.Start().ArriveIn(SceneNames.Tutorial).FollowGuide(step).RunFor(3.2f);
        })),
        new("tutorial-target", game =>
        {
            Schooling.Forget();
            game.Start().ArriveIn(SceneNames.Tutorial).FollowGuide(2).RunFor(3.2f);
            game.Input.Press(Key.Space);
            game.RunFor(0.5f);
            game.Input.Press(Key.Space);
            game.RunFor(0.5f);
        }),
        new("tutorial-explain-picture", game => Explain(game, Served with { draw = false })),
        new("tutorial-explain-card", game => Explain(game, Served with { exhaust = false })),
    ];

    private static TutorialsServed Served => Assets.Tutorial.Served.tutorialsServed;

    private static void Explain(GameDriver game, TutorialsServed served)
    {
        // The with expressions only make a changed copy; it counts once it is stored here, before
        // the battle opens.
        Assets.Tutorial.Served.tutorialsServed = served;
        HandPlay.ArrangeBattle(["PickSwing", "PickSwing", "Brace", "Brace", "FlintChip"], "Sporeling");
        game.Open(SceneNames.Battle).RunFor(3);
    }
}
