/*
 * Arranges a battle with one card and two monsters in the windowed game, and reports on standard
 * output. Once the card has settled it prints where a drag should start and end, then "ready", and
 * later "hit" when the second monster is damaged.
 */
using Tessivan.Content;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.Timing;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.Run.SceneMovement;
using Tessivan.Playtest.Driving;

namespace Tessivan.Desktop.Tests.Support;

/// <summary>A real battle for the real window, which prints where its cards are and what they do.</summary>
public sealed class BattleProbe : Component
{
    public const string Argument = "battle";

    public static void Start(GameHost host)
    {
        TessivanGame.Install(host);
        Schooling.Complete();
        HandPlay.ArrangeBattle(["PickSwing"], "Sporeling", "CaveMite");
        host.Scenes.LoadNow(SceneNames.Battle);
        SceneObject.Spawn(() => new SceneObject("Probe").With(new BattleProbe()));
    }

    protected override void OnStart() => StartRoutine(Watch());

    private static IEnumerator<Wait> Watch()
    {
        // Waits until the hand is exactly one visible card within one unit of its resting place:
        // an offset of (1, 1), length 1.41, still waits.
        while (HandPlay.Hand.Cards is not [{ IsVisible: true } card] || card.Transform.LocalPosition.Length() > 1)
        {
            yield return Wait.NextFrame;
        }

        var monster = HandPlay.Monsters[1];
        var (from, to) = (ScreenReader.BoundsOf(HandPlay.Hand.Cards[0].SceneObject).Center, HandPlay.PointAt(monster));
        // Subscribed before "ready" is printed, so a drag made on that cue cannot land unheard.
        monster.Get<IDamageable>().OnDamageTaken += (_, _) => Console.WriteLine("hit");
        Console.WriteLine($"drag {from.X:F0} {from.Y:F0} {to.X:F0} {to.Y:F0}");
        Console.WriteLine("ready");
    }
}
