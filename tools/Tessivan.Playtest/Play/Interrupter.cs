using Tessivan.Content;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Input.Devices;
using Tessivan.Engine.Maths;
using Tessivan.Game.Battle.Enemies;
using Tessivan.Game.Battle.GameStates;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.CardActions;
using Tessivan.Game.Fitness;
using Tessivan.Game.Run.SceneMovement;
using Tessivan.Playtest.Driving;
using Tessivan.Playtest.Play.Reporting;

namespace Tessivan.Playtest.Play;

/// <summary>
/// Quits or drops a game at random frames and at every kind of moment, resumes it, and holds the resumed run against
/// what the disk held: the state of the game as it was when the last commit reached the disk.
/// </summary>
public sealed class Interrupter
{
    private const int MostInterruptions = 12;
    private const int LongestGapFrames = 4000;
    private const int LongestWaitForAMoment = 20;
    private const float ResumeSeconds = 15;
    private const string Aiming = "battle: choosing a target";

    // A card aimed under Echo is to be played more than once, which a resume must not forget.
    private static string AimingNow => Aiming + (Assets.Battle.TimesToPlay.Value > 1 ? " under Echo" : "");

    private readonly GameDriver _game;
    private readonly RandomGenerator _dice;
    private readonly HashSet<string> _momentsMet = [];
    private readonly bool _atRandom;

    private RunState? _durable;
    private bool _isRunSaved;
    private string _savedScene = "";
    private int[] _savedCareer = [];
    private int _framesLeft;
    private int _interruptionsLeft;
    private int _aimsLeft = 30;
    private string? _awaitedMoment;
    private List<MonsterCycle> _cyclesToFollow = [];

    /// <summary>Takes over the frames of a game that has not started yet, and gives it a ride to keep.</summary>
    /// <param name="atRandom">Otherwise the game is interrupted only by <see cref="Interrupt"/>.</param>
    public Interrupter(GameDriver game, RandomGenerator dice, InterruptionTally tally, bool atRandom = true)
    {
        (_game, _dice, Tally, _atRandom) = (game, dice, tally, atRandom);
        _interruptionsLeft = atRandom ? MostInterruptions : 0;
        Host.Saves.Save<List<Workout>>("workouts", [new() { duration = 600 }], "bikeData");
        Host.Saves.Commit();
        game.Game.PlayFrame = PlayFrame;
        Watch();
        Arm();
    }

    /// <summary>Every restart so far, and how it came back.</summary>
    public InterruptionTally Tally { get; }

    private static int[] Career =>
    [
        Assets.Cards.Unlocked.items.Count,
        Assets.Monsters.Unlocked.items.Count,
        Assets.Career.LifetimeScore.Value,
        Assets.Career.HighestAdventure.Value,
        Host.Saves.Load<List<Workout>>("workouts", [], "bikeData").Count,
        .. Assets.Achievements.Database.All.Select(achievement => achievement.GetTotalAchievedTiers()),
    ];

    /// <summary>The kind of moment that the game is at, as the player sees it.</summary>
    public static string Moment(GameDriver game)
    {
        var scene = game.Scene;
        var rewards = Assets.Rewards;
        if (LevelLoader.IsLeaving || Host.Scenes.IsLoading)
        {
            return "changing scene";
        }

        return scene switch
        {
            SceneNames.Battle or SceneNames.BattlePortrait => rewards.FinalWinPanel.Value || rewards.LosePanel.Value
                    ? "end of run"
                : rewards.PowerUpPanel.Value ? "reward: choose a power-up"
                : rewards.CardPanel.Value ? "reward: choose a card"
                : rewards.WinPanel.Value ? "reward: chamber cleared"
                : Assets.Piles.CardsToPick.Value > 0 || Assets.Piles.CardsToRetrieve.Value > 0 ? "battle: pick in progress"
                : Host.Saves.IsHeld ? "battle: card under way"
                : Assets.Battle.CurrentState.Value switch
                {
                    StateNames.Targeting => AimingNow,
                    StateNames.PlayerTurn => "battle: player's turn",
                    StateNames.EnemyTurn => "battle: monsters' turn",
                    _ => "battle: between turns",
                },
            SceneNames.Shop => Assets.Shop.ConfirmOpen.Value ? "shop: confirming" : "shop",
            SceneNames.Map => "map",
            SceneNames.MainMenu => "main menu",
            SceneNames.BuyStartingCards => "starting cards",
            SceneNames.Tutorial => "tutorial",
            _ => scene,
        };
    }

    /// <summary>Makes a move, unless an interruption cuts it short. Returns whether the game was restarted.</summary>
    public bool Interrupts(Action move)
    {
        try
        {
            (IsTimeToAimByKeys() ? AimByKeys : move)();
            return false;
        }
        catch (Interruption interruption)
        {
            var way = _dice.Range(0, 3) switch { 0 => Way.Quit, 1 => Way.Crash, _ => Way.FocusLostThenCrash };
            Restart(interruption.Moment, way);
            return true;
        }
    }

    /// <summary>Brings the game down now, resumes it, and says what came back otherwise than saved.</summary>
    /// <param name="meanwhile">Happens to the data folder while the game is down.</param>
    public IReadOnlyList<string> Interrupt(Way way, Action? meanwhile = null) => Restart(Moment(_game), way, meanwhile);

    // Players aim by dragging, which leaves no moment between the choice of a card and that of its target; keys do.
    private bool IsTimeToAimByKeys() =>
        !_momentsMet.Contains(AimingNow)
        && Moment(_game) == "battle: player's turn"
        && _aimsLeft-- > 0
        && Assets.Piles.Hand.cards.Exists(IsAimable);

    private static bool IsAimable(ICard card) =>
        card.useTargetType == TargetType.OneEnemy && card.EnergyCost <= Assets.Battle.Energy.Value;

    private void AimByKeys()
    {
        var index = Assets.Piles.Hand.cards.FindIndex(IsAimable);
        for (var step = 0; step <= index; step++)
        {
            _game.Input.Press(Key.RightArrow);
            _game.Step(6);
        }

        _game.Input.Press(Key.Space);
        _game.Step(6);
    }

    private void Arm() => _framesLeft = _interruptionsLeft-- > 0 ? _dice.Range(2, LongestGapFrames) : int.MaxValue;

    // Each game after a restart is a new host with a store of its own.
    private void Watch() => Host.Saves.Committed += OnCommitted;

    private void OnCommitted()
    {
        // A quit unloads the scene before its last commit; what it saved is the moment before, noted on the way out.
        if (Host.Scenes.ActiveScene.Length > 0 && !Host.Scenes.IsLoading)
        {
            _durable = RunState.Capture();
        }
    }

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
            }
        }

        FollowCycles();
        var moment = Moment(_game);
        if (_atRandom && _awaitedMoment is null && _momentsMet.Add(moment))
        {
            // Every kind of moment is met at least once in a run, however briefly it lasts.
            (_awaitedMoment, _framesLeft) = (moment, Math.Min(_framesLeft, _dice.Range(2, LongestWaitForAMoment)));
        }

        if (--_framesLeft <= 0)
        {
            throw new Interruption(moment);
        }
    }

    // A resumed monster must go on from where its cycle stood, not take again a move it has just made.
    private void FollowCycles()
    {
        if (_game.Scene is not (SceneNames.Battle or SceneNames.BattlePortrait))
        {
            // The next battle's monsters are others, though they stand in the same places.
            _cyclesToFollow.Clear();
            return;
        }

        foreach (var enemy in Host.Scenes.FindAll<Enemy>())
        {
            var before = _cyclesToFollow.Find(cycle =>
                cycle.Slot == enemy.SceneObject.Name && cycle.Name == enemy.enemySO.Name
                && cycle.Positions.Length == enemy.enemySO.actions.Count);
            var now = MonsterCycle.PlaceOf(enemy);
            if (before is null || now is not [var option, var move] || now.SequenceEqual(before.Announced ?? []))
            {
                continue;
            }

            _cyclesToFollow.Remove(before);
            var length = enemy.enemySO.actions[option].PossibleActions.Count;
            var expected = (before.Positions[option] + 1) % length;
            if (move != expected)
            {
                Tally.Mismatch(
                    "after the resume",
                    [$"monster {before.Slot}: {before.Name} went on with move {option}.{move} of its cycle, "
                        + $"where the uninterrupted run would have made {option}.{expected}"]);
            }
        }
    }

    private List<string> Restart(string moment, Way way, Action? meanwhile = null)
    {
        var where = $"After a {way.Describe()} at \"{moment}\" in {_game.Scene}";
        if (way == Way.Quit)
        {
            // A quit writes everything; what its commit saved is the game as it stands now.
            var beforeQuit = RunState.Capture();
            Host.Saves.Committed += () => _durable = beforeQuit;
        }
        else if (way == Way.FocusLostThenCrash)
        {
            _game.Game.Host.SetPaused(true);
        }

        // Nothing interrupts the resume itself; the next interruption is armed once it is checked.
        _framesLeft = int.MaxValue;
        _awaitedMoment = "resuming";
        var wasRunSaved = _isRunSaved;
        _game.Game.Restart(way != Way.Quit);
        var expected = _durable;
        _durable = null;
        meanwhile?.Invoke();
        Watch();
        List<string> differences = [];
        while (Host.Saves.TryTakeProblem(out var problem))
        {
            differences.Add($"the saves warned: {problem}");
        }

        if (CurrentScene.Exists != wasRunSaved)
        {
            differences.Add($"the run {(wasRunSaved ? "is gone" : "is back")}");
        }

        if (!Career.Zip(_savedCareer).All(count => count.First >= count.Second))
        {
            differences.Add($"progress fell from {string.Join(' ', _savedCareer)} to {string.Join(' ', Career)}");
        }

        _game.Start();
        _cyclesToFollow = [];
        if (CurrentScene.Exists && expected is { Scene: not (SceneNames.MainMenu or "") })
        {
            var resumed = Resume(expected.HasRewardPanels);
            differences.AddRange(expected.DifferencesFrom(resumed));
            _cyclesToFollow = [.. expected.Monsters];
        }
        else if (!CurrentScene.Exists && expected is { Scene: SceneNames.Map or SceneNames.Shop })
        {
            differences.Add($"the save was made in {expected.Scene}, yet there is no run to resume");
        }

        // Until the resumed game commits, the disk holds what it held before.
        _durable ??= expected;
        Tally.Restart(moment, way, differences, where);
        _awaitedMoment = null;
        Arm();
        return differences;
    }

    // Resumes as a player would, and waits until the resumed scene has set itself up.
    private RunState Resume(bool onRewardPanels)
    {
        _game.WaitUntil(() => _game.CanClick("resumeRun"), what: "the Resume button");
        _game.TryClick("resumeRun");
        _game.WaitUntil(
            () => _game.Scene != SceneNames.MainMenu && !LevelLoader.IsLeaving && !Host.Scenes.IsLoading
                && (_game.Scene is not (SceneNames.Battle or SceneNames.BattlePortrait) || IsBattleSettled()),
            ResumeSeconds,
            "the resumed scene");
        _game.Step(30);
        return RunState.Capture();

        // A battle resumed on its panels is won again first, and opens them a moment later.
        bool IsBattleSettled() =>
            Assets.Battle.CurrentState.Value is StateNames.PlayerTurn
            || (!onRewardPanels && Assets.Battle.CurrentState.Value is StateNames.Win or StateNames.Lose)
            || Assets.Rewards.WinPanel.Value || Assets.Rewards.CardPanel.Value || Assets.Rewards.PowerUpPanel.Value;
    }

    private sealed class Interruption(string moment) : Exception
    {
        public string Moment { get; } = moment;
    }
}
