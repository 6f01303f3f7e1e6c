/*
 * Measures frames in the real window, either in an idle battle or through a busy stretch of
 * scrolling, playing and dealing cards. WindowedGame records a frame's time while its FrameTimes
 * holds a list, so the probes switch measuring on and off by setting that property. Both enter
 * battle through EnterBattle, which fixes the deck, the monsters and the hand size. Results go to
 * standard output through Readings.
 */
using Tessivan.Content;
using Tessivan.Game.Battle.GameStates;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Run.SceneMovement;
using Tessivan.Playtest.Driving;

namespace Tessivan.Playtest.Bench.Probes;

/// <summary>Times the frames of a game that has just been started, so every first showing is among them.</summary>
internal static class FrameProbes
{
    /// <summary>
    /// Two hands of ten use up the twenty cards of Deck, so the second deal shows ten new faces.
    /// Raising this or shortening Deck would break that.
    /// </summary>
    private const int HandSize = 10;
    private const int IdleFrames = 400;
    private const int CardsPlayed = 3;
    private const int WheelNotches = 30;
    private const int FramesPerNotch = 6;

    private static readonly string[] Monsters = ["Sporeling", "CaveMite", "ShardCrab"];

    // The cards all differ, as each new face is a picture to make.
    private static readonly string[] Deck =
    [
        "PickSwing", "Brace", "LanternSwing", "WideArc", "Belay", "ChiselWork", "HammerSong", "WhetThePick",
        "ShoulderIn", "PackSlam", "ShoreUp", "SureFooting", "PryBar", "BadAir", "TaintedPick", "DampRag", "SporePuff",
        "Scrape", "BurrCoat", "Hobnails",
    ];

    public static void IdleBattle(string saves)
    {
        using var window = new WindowedGame(saves);
        var game = window.Driver.Start().ArriveIn(SceneNames.MainMenu);
        EnterBattle(game);
        WaitForFullHand(game);
        game.RunFor(2);

        // The list gets its full capacity before the count begins, so its growth is not charged to
        // the frames.
        window.FrameTimes = new(IdleFrames);
        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        game.Step(IdleFrames);
        // Both readings are precise and span the threads of the whole process, so background work
        // counts too. For example, 102,400 bytes over 400 frames give 256 per frame, just within
        // the budget of idle_bytes.
        allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;
        Readings.Print(Reading.FrameBytes, allocated / (double)IdleFrames);
        Readings.Print(Reading.FrameMs, window.FrameTimes.Percentile(50));
    }

    /// <summary>Scrolls the collection; deals ten cards, plays some, discards the rest and deals ten more.</summary>
    public static void Action(string saves)
    {
        using var window = new WindowedGame(saves);
        var game = window.Driver.Start().ArriveIn(SceneNames.MainMenu);
        List<double> times = [];
        // With the whole database unlocked before the collection opens, scrolling has new cards to
        // bring into view.
        Array.ForEach(Assets.Cards.Database.allItems, Assets.Cards.Unlocked.Add);
        game.Click("library");
        game.RunFor(0.5f);

        window.FrameTimes = times;
        game.Hover("Viewer");
        for (var notch = 0; notch < WheelNotches; notch++)
        {
            game.Input.Wheel(-1);
            // The subtraction counts the wheel call as one of the notch's six frames.
            game.Step(FramesPerNotch - 1);
        }

        // Recording pauses while the collection closes and the battle loads. The same list is put
        // back afterwards, so the percentiles cover the measured stretches together.
        window.FrameTimes = null;
        game.Click("Close");
        EnterBattle(game);

        window.FrameTimes = times;
        WaitForFullHand(game);
        for (var i = 0; i < CardsPlayed; i++)
        {
            // Each card goes to a different monster, so CardsPlayed must not exceed the number of
            // Monsters. First throws if the hand has no card of cost 1.
            game.DragCard(Assets.Piles.Hand.cards.First(card => card.EnergyCost == 1), HandPlay.Monsters[i]);
            game.WaitForHand();
        }

        game.Click("endTurn");
        game.WaitUntil(() => Assets.Piles.Hand.cards.Count == 0);
        game.RunFor(1);
        // The discard and the second after it are timed; the wait for the player's next turn is
        // not.
        window.FrameTimes = null;
        game.WaitUntil(() => Assets.Battle.CurrentState.Value == StateNames.PlayerTurn);
        window.FrameTimes = times;
        WaitForFullHand(game);

        Readings.Print(Reading.FrameMs, times.Percentile(50));
        Readings.Print(Reading.HitchMs, times.Percentile(99));
        Readings.Print(Reading.WorstMs, times.Max());
    }

    private static void EnterBattle(GameDriver game)
    {
        // The draw count is set before the battle loads, so the first hand already has ten cards.
        Assets.Battle.DrawPerTurn.Value = HandSize;
        HandPlay.ArrangeBattle(Deck, Monsters);
        Assets.Flow.LoadLevel.Raise(SceneNames.Battle, SaveFileAction.Save);
        game.WaitForScene(SceneNames.Battle);
    }

    private static void WaitForFullHand(GameDriver game)
    {
        game.WaitUntil(() => HandPlay.Hand.Cards.Count == HandSize);
        game.WaitForHand();
    }
}
