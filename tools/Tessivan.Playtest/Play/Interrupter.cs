using Tessivan.Content;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Maths;
using Tessivan.Game.Fitness;
using Tessivan.Game.Run.SceneMovement;
using Tessivan.Playtest.Driving;

namespace Tessivan.Playtest.Play;

/// <summary>Quits or drops a game at random frames, starts it again, and checks that nothing was lost.</summary>
public sealed class Interrupter
{
    private const int MostInterruptions = 12;
    private const int LongestGapFrames = 4000;

    private readonly GameDriver _game;
    private readonly RandomGenerator _dice;

    // Every state of the run since the last change of scene, which is the oldest that a restart may go back to.
    private readonly HashSet<Moment> _moments = [];
    private string _savedScene = "";
    private int[] _savedCareer = [];
    private bool _isRunSaved;
    private int _framesLeft;
    private int _interruptionsLeft = MostInterruptions;

    /// <summary>Takes over the frames of a game that has not started yet, and gives it a ride to keep.</summary>
    public Interrupter(GameDriver game, RandomGenerator dice)
    {
        (_game, _dice) = (game, dice);
        Host.Saves.Save<List<Workout>>("workouts", [new() { duration = 600 }], "bikeData");
        Host.Saves.Commit();
        game.Game.PlayFrame = PlayFrame;
        Arm();
    }

    private static Moment Now
    {
        get
        {
            var deck = 0;
            foreach (var card in Assets.Piles.Deck.cards)
            {
                deck += HashCode.Combine(card.cardSo.Name, card.PermanentUpgrades);
            }

            return new Moment(Assets.Piles.Deck.cards.Count, deck, Assets.Run.Gold.Value, Assets.Run.Health.Value);
        }
    }

    private static int[] Career =>
    [
        Assets.Cards.Unlocked.items.Count,
        Assets.Monsters.Unlocked.items.Count,
        Assets.Career.LifetimeScore.Value,
        Assets.Career.HighestAdventure.Value,
        Host.Saves.Load<List<Workout>>("workouts", [], "bikeData").Count,
        .. Assets.Achievements.Database.All.Select(achievement => achievement.GetTotalAchievedTiers()),
    ];

    /// <summary>Makes a move, unless an interruption cuts it short. Returns whether the game was restarted.</summary>
    public bool Interrupts(Action move)
    {
        try
        {
            move();
            return false;
        }
        catch (Interruption)
        {
            Restart();
            return true;
        }
    }

    private void Arm() => _framesLeft = _interruptionsLeft-- > 0 ? _dice.Range(2, LongestGapFrames) : int.MaxValue;

    private void PlayFrame(GameHost host)
    {
        host.Step(HeadlessGame.FrameSeconds);
        if (!Host.Saves.IsHeld)
        {
            if (_isRunSaved && !CurrentScene.Exists && _savedScene == SceneNames.MainMenu)
            {
                throw new InvalidOperationException($"The saved run could not be resumed. {_game.Describe()}");
            }

            _isRunSaved = CurrentScene.Exists;
            if (_game.Scene != _savedScene)
            {
                (_savedScene, _savedCareer) = (_game.Scene, Career);
                _moments.Clear();
            }
        }

        _moments.Add(Now);
        if (--_framesLeft == 0)
        {
            throw new Interruption();
        }
    }

    private void Restart()
    {
        var isCrash = _dice.NextFloat() < 0.5f;
        var where = $"After a {(isCrash ? "crash" : "quit")} in {_game.Scene}";
        _game.Game.Restart(isCrash);
        Check(CurrentScene.Exists == _isRunSaved, $"{where} the run {(_isRunSaved ? "is gone" : "is back")}.");
        Check(!_isRunSaved || _moments.Contains(Now), $"{where} the run is at {Now}, where it never was.");
        Check(
            Career.Zip(_savedCareer).All(count => count.First >= count.Second),
            $"{where} progress fell from {string.Join(' ', _savedCareer)} to {string.Join(' ', Career)}.");
        Arm();
        _game.Start();

        static void Check(bool holds, string complaint)
        {
            if (!holds)
            {
                throw new InvalidOperationException(complaint);
            }
        }
    }

    private readonly record struct Moment(int Cards, int Deck, int Gold, float Health);

    private sealed class Interruption : Exception;
}
