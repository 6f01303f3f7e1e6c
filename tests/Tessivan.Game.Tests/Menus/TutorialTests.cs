/*
 * Plays the tutorial as a newcomer would, from the first start through the practice battle to the
 * first real one, and replays it later from the camp. The driver starts the game, waits for a
 * scene with ArriveIn and takes the guide's steps with FollowGuide, whose count stops it at the
 * lesson under test. From there the tests press keys, play cards or measure what is drawn. Others
 * check what outlives the tutorial: the explanations already given, the interrupted battle and the
 * settings.
 */
using System.Numerics;
using Tessivan.Content;
using Tessivan.Content.Cards;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Input.Devices;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.Battle.GameStates;
using Tessivan.Game.Battle.Targets;
using Tessivan.Game.Foundation.Effects;
using Tessivan.Game.Menus.Tutorial;
using Tessivan.Game.Run.SceneMovement;
using Tessivan.Playtest.Driving;

namespace Tessivan.Game.Tests.Menus;

public sealed class TutorialTests : IDisposable
{
    /// <summary>
    /// As a newcomer the game opens in the tutorial instead of the main menu, until the tutorial is
    /// finished, skipped or marked complete through Schooling.
    /// </summary>
    private readonly GameDriver _game = new(isNewcomer: true);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AFreshInstallIsLedIntoItsFirstBattleAndNothingIsExplainedTwice()
    {
        _game.Start().ArriveIn(SceneNames.Tutorial).FollowGuide().ArriveIn(SceneNames.Battle);
        // Full health and the exact starting deck show that nothing of the practice battle is
        // carried into the run.
        Assert.Equal(Assets.Run.Health.maxLevel, Assets.Run.Health.Value);
        Assert.Equal(StartingDecks.FirstRun, Assets.Piles.Deck.cards.Select(card => card.cardSo));

        var first = FightToTheEnd();
        // The expected part comes first in Assert.Superset: the first battle may explain more than
        // these three, but not less.
        Assert.Superset(new HashSet<string> { "Your draw pile", "The discard pile", "Armour" }, first.ToHashSet());

        _game.Restart().ArriveIn(SceneNames.MainMenu);
        Assets.Battle.LeftBattleBeforeFinish.Value = false;
        _game.Open(SceneNames.Battle);
        List<string> all = [.. first, .. FightToTheEnd()];
        // Both battles are joined in one list, so a repeat is caught within a battle as well as
        // across the restart between them.
        Assert.Equal(all.Distinct(), all);
    }

    [Fact]
    public void ThePracticeDealsItsSecondTurnAHandAndTheGuideSaysTheRunIsAFreshBattle()
    {
        _game.Start().ArriveIn(SceneNames.Tutorial).FollowGuide(6);
        _game.WaitUntil(() => Assets.Battle.CurrentState.Value == StateNames.PlayerTurn);
        // The turn's state is set before its cards have all arrived, so the hand is counted after
        // a few seconds more.
        _game.RunFor(3);
        Assert.Equal((5, 0), (Assets.Piles.Hand.cards.Count, Assets.Piles.Discard.cards.Count));

        _game.FollowGuide(1);
        Assert.True(_game.Shows("only practice"));
    }

    [Fact]
    public void TheGuideAndTheMapSayThatTheWayInHoldsAFightAfterTheBattleAtTheDoor()
    {
        _game.Start().ArriveIn(SceneNames.Tutorial).FollowGuide(7).RunFor(4);
        Assert.True(_game.Shows("battle at the door. Then the map's way in holds a fight or a trader."), _game.Describe());

        _game.Click("tutorial.setOff");
        _game.ArriveIn(SceneNames.Battle).RunFor(3);
        _game.ReadExplanations();
        _game.WinBattle();
        // The outcome of each try is ignored, so the test depends on reaching the map and not on
        // which rewards were on offer.
        Array.ForEach(["claimGold", "skipCard"], reward => _game.TryClick(reward, seconds: 10));
        _game.ArriveIn(SceneNames.Map).RunFor(1);

        Assert.True(_game.Shows("The way in. Win its fight, or trade, and the ways on open."), _game.Describe());
        // The battle at the door is not a move on the map: the record still stands at 0 after it
        // is won.
        Assert.Equal(0, Assets.Run.Record.latestMove);
    }

    /// <summary>
    /// Wide, small, squarer and upright screens, since the hand and the guide's pictures are laid
    /// out anew for each.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(828, 1792)]
    public void TheBikeTheGuideShowsHidesNoCardOfTheHand(int width, int height)
    {
        _game.Resize(width, height);
        _game.Start().ArriveIn(SceneNames.Tutorial).FollowGuide(6);
        _game.WaitUntil(() => _game.Shows("bike mode"));
        _game.RunFor(1);

        // Single throws unless exactly one bike is visible, so a lesson that shows none cannot
        // pass.
        var bike = ScreenReader.BoundsOf(ScreenReader.Named("Lesson/Bike").Single(ScreenReader.IsVisible));
        // An empty hand would satisfy the overlap check below without proving anything.
        Assert.NotEmpty(HandPlay.Hand.Cards);
        Assert.DoesNotContain(HandPlay.Hand.Cards, view => ScreenReader.BoundsOf(view.SceneObject).Overlaps(bike));
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(828, 1792)]
    public void ThePlateThatAsksForATargetIsNotHiddenByTheGuidesWords(int width, int height)
    {
        _game.Resize(width, height);
        _game.Start().ArriveIn(SceneNames.Tutorial).FollowGuide(2).RunFor(3);
        // Two presses of Space, half a second apart, bring the battle to the state where a target
        // is asked for.
        _game.Input.Press(Key.Space);
        _game.RunFor(0.5f);
        _game.Input.Press(Key.Space);
        _game.WaitUntil(() => Assets.Battle.CurrentState.Value == StateNames.Targeting);
        _game.RunFor(0.5f);

        var plate = ScreenReader.Named("Targeting/Prompt Plate").Single(ScreenReader.IsVisible);
        // A bubble that is hidden while a target is chosen is as good as one that stands clear of
        // the plate. The last check then wants one visible again, once Escape has given the turn
        // back.
        var words = ScreenReader.Named("Speech/Bubble").Where(ScreenReader.IsVisible);
        Assert.DoesNotContain(words, bubble => ScreenReader.BoundsOf(bubble).Overlaps(ScreenReader.BoundsOf(plate)));

        _game.Input.Press(Key.Escape);
        _game.WaitUntil(() => Assets.Battle.CurrentState.Value == StateNames.PlayerTurn);
        Assert.Contains(ScreenReader.Named("Speech/Bubble"), ScreenReader.IsVisible);
    }

    [Fact]
    public void TheTutorialComesBackUntilItIsFinishedOrSkipped()
    {
        _game.Start().ArriveIn(SceneNames.Tutorial).FollowGuide(3);
        // Leaving after three steps brings the tutorial back at the next start. After the skip
        // even a crash leads to the main menu, so the skip must be on disk by the time that menu
        // is reached.
        _game.Restart().ArriveIn(SceneNames.Tutorial).Click("tutorial.skip");
        _game.ArriveIn(SceneNames.MainMenu).Restart(crash: true).ArriveIn(SceneNames.MainMenu);
        Assert.False(CurrentScene.Exists);
    }

    [Fact]
    public void SkipIsInReachOfTheKeys()
    {
        _game.Start().ArriveIn(SceneNames.Tutorial).RunFor(1);
        // Keys are pressed just until the skip button is selected; the rest of the list is then
        // passed over. If the five were not enough, Enter would act on something else and the wait
        // for the main menu would fail.
        foreach (var key in new[] { Key.DownArrow, Key.UpArrow, Key.UpArrow, Key.RightArrow, Key.UpArrow })
        {
            if (Host.Events.Selected?.Name != "tutorial.skip")
            {
                _game.Input.Press(key);
                _game.RunFor(0.5f);
            }
        }

        _game.Input.Press(Key.Enter);
        _game.ArriveIn(SceneNames.MainMenu);
    }

    [Fact]
    public void ContinueWaitsUntilTheLineIsTypedAndHasBeenUpAMoment()
    {
        _game.Start().ArriveIn(SceneNames.Tutorial).FollowGuide(3);
        var (conversation, typer) = (Host.Scenes.Find<Conversation>()!, Host.Scenes.Find<MessageTyper>()!);
        var intent = conversation.CurrentPhrase;
        // The letters still to come sit at the end of the text inside a transparent colour tag.
        // Once that tag is empty and closes the text, the whole line has been typed.
        var isTyping = () => !typer.text.Text.EndsWith("<color=#00000000></color>", StringComparison.Ordinal);

        _game.RunFor(1.2f);
        // Pressed while letters are still appearing, Space must not move the conversation on: the
        // phrase compared below is the same object as before.
        _game.Input.Press(Key.Space);
        Assert.Equal((true, false), (isTyping(), _game.CanClick("tutorial.continue")));
        Assert.Same(intent, conversation.CurrentPhrase);

        _game.WaitUntil(() => !isTyping());
        var typedAt = Host.Time.Elapsed;
        _game.WaitUntil(() => _game.CanClick("tutorial.continue"));
        // Continue comes about one second after the last letter; the range leaves room for the
        // length of a frame.
        Assert.InRange(Host.Time.Elapsed - typedAt, 0.99f, 1.1f);
    }

    /// <summary>
    /// The guide asks for a Brace at this point. The first hand plays two and then attacks, the
    /// second never plays one, and both must still get on to the bike lesson.
    /// </summary>
    [Theory]
    [InlineData("Brace", "Brace", "PickSwing")]
    [InlineData("PickSwing", "PickSwing", "PickSwing")]
    public void APlayerWhoSpendsAllEnergyTheirOwnWayIsNotStuck(params string[] cards)
    {
        _game.Start().ArriveIn(SceneNames.Tutorial).FollowGuide(2).WaitForHand();
        foreach (var card in cards)
        {
            // Each card is launched at the monster, whatever it does, and gets ten frames before
            // the next one is looked up in the hand.
            HandPlay.InHand(card).Launch(_game.Monster().Get<Itargetable>());
            _game.Step(10);
        }

        _game.Click("tutorial.continue");
        _game.Click("endTurn");
        _game.WaitUntil(() => _game.Shows("bike mode"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void KeysOrAPadAloneGetThrough(bool usesPad)
    {
        var input = _game.Start().ArriveIn(SceneNames.Tutorial).Input;
        if (usesPad)
        {
            input.ConnectGamepad();
        }

        Action confirm = usesPad ? () => input.Press(GamepadButton.ButtonSouth) : () => input.Press(Key.Space);
        Action endTurn = usesPad ? () => input.Press(GamepadButton.ButtonNorth) : () => input.Press(Key.Enter);
        Action right = usesPad ? () => input.PressDpad(Vector2.UnitX) : () => input.Press(Key.RightArrow);
        // Each round takes six seconds of play and makes one press, and sixteen rounds are the
        // limit. Leaving the tutorial ends the loop early, and the scene is checked afterwards.
        for (var presses = 0; presses < 16 && _game.Scene == SceneNames.Tutorial; presses++)
        {
            _game.RunFor(3);
            // When the selected index points at no card this is null, which counts below as not
            // being a Brace.
            var chosen = Assets.Piles.Hand.cards.ElementAtOrDefault(HandPlay.Hand.cardDrawer.SelectedIndex);
            // Ending the turn goes first whenever its button is visible. Otherwise the selection
            // moves right while a Brace is asked for and another card is chosen, and in all other
            // cases the press confirms.
            var needsBrace = _game.Shows("Play a Brace") && chosen?.cardSo != Assets.BasicCards.Brace;
            (_game.IsVisible("endTurn") ? endTurn : needsBrace ? right : confirm)();
            _game.RunFor(3);
        }

        Assert.Equal(SceneNames.Battle, _game.Scene);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AReplayLeavesAnInterruptedBattleAsItWas(bool quitsHalfway)
    {
        _game.Start().ArriveIn(SceneNames.Tutorial).FollowGuide().ArriveIn(SceneNames.Battle).ReadExplanations();
        Schooling.Complete();
        _game.WaitForHand().Click("endTurn");
        _game.WaitUntil(() => _game.Shows("Player's Turn"));
        // Health lost past any armour, after a turn already ended, sets this battle apart from a
        // fresh one, so a replay that wrote over it would show in the comparison.
        _game.WaitForHand().Surveyor().Get<Health>().TakeDamage(20, ignoreArmor: true, null);
        var before = BattleInBrief();

        Array.ForEach(["Top Bar/Menu", "saveAndLeave", "Camp/tutorial"], _game.Click);
        // Halfway means five steps and then a restart of the game; otherwise the guide is followed
        // to its end. Both ways lead to the main menu, where the run is resumed.
        _game.ArriveIn(SceneNames.Tutorial).FollowGuide(quitsHalfway ? 5 : int.MaxValue);
        (quitsHalfway ? _game.Restart() : _game).ArriveIn(SceneNames.MainMenu).Click("resumeRun");
        _game.ArriveIn(SceneNames.Battle).WaitForHand();

        Assert.Equal(before, BattleInBrief());
    }

    [Fact]
    public void AReplayInBikeModeNeedsNoPedallingAndKeepsTheSettings()
    {
        // With the schooling done the game starts in the main menu, and the tutorial is then
        // opened as a replay from the camp.
        Schooling.Complete();
        _game.Start().ArriveIn(SceneNames.MainMenu).Click("settings");
        _game.Bluetooth.Devices.Add(ScriptedBike.Named("Bike"));
        // One click on Faster lifts the speed from 1 to 1.5, the figure expected at the end.
        Array.ForEach(["Faster", "autoEndTurn", "bikeMode", "Device"], _game.Click);
        // The bike is connected but gives no power, so a lesson that waited for pedalling would
        // never finish.
        _game.Pedal(watts: 0, seconds: 3);
        Array.ForEach(["Close", "Camp/tutorial"], _game.Click);
        Assert.True(Assets.Settings.BikeMode.Value);

        _game.ArriveIn(SceneNames.Tutorial).FollowGuide().ArriveIn(SceneNames.MainMenu);

        Assert.Equal((1.5f, true), (Assets.Settings.GameSpeed.Value, Assets.Settings.AutoEndTurn.Value));
    }

    /// <summary>
    /// Puts the state of a battle into one string, so that two moments can be compared and a
    /// mismatch is readable. Hand cards go in by guid and in order, so a hand of equal cards dealt
    /// anew would differ; the draw pile counts by its size alone.
    /// </summary>
    private static string BattleInBrief() => string.Join(' ', [
        Assets.Run.Health.Value,
        Assets.Battle.Energy.Value,
        Assets.Piles.Draw.cards.Count,
        .. Assets.Piles.Hand.cards.Select(card => card.guid),
        .. HandPlay.Monsters.Select(monster => monster.Get<EntityVariableProvider>())
            .Select(monster => $"{monster.entityName} {monster.Health.Value}"),
    ]);

    /// <summary>Plays whatever can be paid for until the battle is won, and returns what was explained.</summary>
    private List<string> FightToTheEnd()
    {
        List<string> explained = [];
        // One round does one thing: reads what is being explained, drags a card or ends the turn.
        // An explanation comes first, before any card is tried.
        for (var moves = 0; moves < 300 && Assets.Battle.CurrentState.Value != StateNames.Win; moves++)
        {
            _game.RunFor(2);
            if (_game.IsVisible("Explanation"))
            {
                explained.AddRange(_game.ReadExplanations());
            }
            else if (Assets.Battle.CurrentState.Value == StateNames.PlayerTurn && HandPlay.Monsters.Count > 0)
            {
                // Takes the first card in the hand that the remaining energy covers, and ends the
                // turn when there is none.
                if (Assets.Piles.Hand.cards.Find(card => card.EnergyCost <= Assets.Battle.Energy.Value) is { } card)
                {
                    _game.DragCard(card);
                }
                else
                {
                    _game.Click("endTurn");
                }
            }
        }

        // Running out of rounds also ends the loop, so the win is checked before the list is
        // handed back.
        Assert.Equal(StateNames.Win, Assets.Battle.CurrentState.Value);
        return explained;
    }
}
