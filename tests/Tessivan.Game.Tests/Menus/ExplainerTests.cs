/*
 * Checks when the tutorial notes appear, what they say and how they hold the battle. Most tests
 * clear flags in the served record with Forget before the battle opens, because a note already
 * served does not come again. They then trigger the note by drawing, buffing, ending turns or
 * raising counters, and read it with ReadExplanations, which returns the titles and leaves the
 * notes closed. Assets.Hud.PauseGame is the switch by which a note halts the battle.
 */
using System.Numerics;
using Tessivan.Content;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Input.Devices;
using Tessivan.Game.Battle.Buffs;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.Battle.GameStates;
using Tessivan.Game.BattleView.BattleUI;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Play;
using Tessivan.Game.Menus.Explainers;
using Tessivan.Playtest.Driving;

namespace Tessivan.Game.Tests.Menus;

public sealed class ExplainerTests : IDisposable
{
    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("exhaust", "Exhaust")]
    [InlineData("destroy", "Destroy")]
    [InlineData("xCards", "Cards that cost X")]
    [InlineData("onDiscard", "On Discard")]
    [InlineData("onDraw", "On Draw")]
    [InlineData("onExhaust", "On Exhaust")]
    public void AKindOfCardIsExplainedWithTheFirstOneDrawn(string flag, string title)
    {
        // The flag doubles as a field name of TutorialsServed and as the key here, so each case
        // finds the first card in the database of its kind. A cost below zero marks a card that
        // costs X, and the last arm stands for onExhaust.
        var card = Assets.Cards.Database.allItems.Select(asset => new Card(asset)).First(card => flag switch
        {
            "exhaust" => card.DiscardAction == CardSO.DiscardAction.Exhaust,
            "destroy" => card.DiscardAction == CardSO.DiscardAction.Destroy,
            "xCards" => card.EnergyCost < 0,
            "onDiscard" => card.hasDiscardEffect,
            "onDraw" => card.hasDrawEffect,
            _ => card.hasExhaustEffect,
        });
        var schooled = Forget(flag);
        _game.OpenBattle(["Brace"], "Sporeling");
        Assert.Empty(_game.ReadExplanations());

        // Two copies are drawn, yet a single title is expected below, so the second copy must not
        // bring the note up again.
        Assets.Piles.Draw.AddCards([card, new Card(card.cardSo)]);
        _game.Surveyor().Get<ICardDrawer>().Draw(2);

        Assert.Contains(card.Name, _game.TextOf("Exhibit"));
        Assert.Equal([title], _game.ReadExplanations());
        // The record must match the one taken before the flag was cleared, which also catches a
        // note that marks some other flag.
        Assert.Equal(schooled, Assets.Tutorial.Served.tutorialsServed);
    }

    [Fact]
    public void TheTurnBannerStepsAsideWhileAnExplanationHoldsTheBattle()
    {
        _game.OpenBattle("Sporeling");
        var ribbon = Host.Scenes.Find<StateTransitionUI>()!.SceneObject.Child("Ribbon");
        // The first entry is the state before any pause, so the expected list reads: shown, hidden
        // while paused, shown again.
        List<bool> shown = [ribbon.IsActiveInScene];
        foreach (var paused in new[] { true, false })
        {
            Assets.Hud.PauseGame.Value = paused;
            shown.Add(ribbon.IsActiveInScene);
        }

        Assert.Equal([true, false, true], shown);
    }

    [Fact]
    public void TheExplainedCardShowsItsNumbersWithoutAnUpgradeBracket()
    {
        Forget("exhaust");
        _game.OpenBattle(["Brace"], "Sporeling");
        Assets.Piles.Draw.AddCards([new Card(Assets.Cards["Forage"])]);
        _game.Surveyor().Get<ICardDrawer>().Draw(1);

        var text = _game.TextOf("Exhibit");
        Assert.Contains("Deal <b>7</b> damage.", text);
        // "(+" is how an upgrade bracket would begin in the card's text.
        Assert.DoesNotContain("(+", text);
    }

    [Fact]
    public void StatsAreExplainedInTurnOnWhoeverBearsThemWhileTheBattleWaits()
    {
        var schooled = Forget("poison", "bleed", "rot", "thorn");
        _game.OpenBattle("Sporeling");
        // The order here differs from the order of the flags above, and the titles are expected in
        // this one, so notes follow the order in which the stats arrive.
        foreach (var buff in new[] { Assets.Buffs.Rot, Assets.Buffs.Poison, Assets.Buffs.Bleed, Assets.Buffs.Thorns })
        {
            _game.Monster().Get<IBuffable>().AddBuff(new Buff(buff, 1, 1));
            // Each stat goes to the monster and to the player, eight in all, but only four notes
            // may come.
            _game.Surveyor().Get<IBuffable>().AddBuff(new Buff(buff, 1, 1));
        }

        // Neither a hasty Enter nor Space reaches the note or the battle behind it.
        _game.Input.Press(Key.Enter);
        _game.Input.Press(Key.Space);
        _game.Input.Press(Key.Space);
        _game.RunFor(3);
        Assert.True(Assets.Hud.PauseGame.Value);
        // Five cards and three energy show that the early keys neither ended the turn nor played a
        // card behind the note.
        Assert.Equal((5, 3), (Assets.Piles.Hand.cards.Count, Assets.Battle.Energy.Value));

        Assert.Equal(["Rot", "Poison", "Bleed", "Thorns"], _game.ReadExplanations());
        Assert.False(Assets.Hud.PauseGame.Value);
        Assert.Equal(schooled, Assets.Tutorial.Served.tutorialsServed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AKeyOrAPadDismissesANoteAndDoesNothingElse(bool usesPad)
    {
        Forget("shield");
        _game.OpenBattle("Sporeling").Surveyor().Get<IArmorable>().TakeArmor(1);
        _game.Find("Explanation");
        _game.Input.ConnectGamepad();
        // A key pressed too early does not close a note, so some time has to pass before the
        // confirm.
        _game.RunFor(1.5f);

        Action confirm = usesPad
            ? () => _game.Input.Press(GamepadButton.ButtonSouth)
            : () => _game.Input.Press(Key.Enter);
        confirm();
        _game.RunFor(1);

        Assert.False(_game.IsVisible("Explanation"));
        // Enter and the south button also work on the battle itself, so the turn and the five
        // cards must be as they were.
        Assert.Equal((StateNames.PlayerTurn, 5), (Assets.Battle.CurrentState.Value, Assets.Piles.Hand.cards.Count));
    }

    [Fact]
    public void ADealThatAnExplanationHoldsEndsInPlaceOnceItCloses()
    {
        Forget("draw");
        _game.OpenBattle("Sporeling");
        Assert.True(Assets.Hud.PauseGame.Value);
        // At least one card still out of sight shows that the pause caught the deal midway;
        // otherwise the rest of the test would prove nothing.
        Assert.Contains(HandPlay.Hand.Cards, view => !view.IsVisible);

        Assert.Equal(["Your draw pile"], _game.ReadExplanations());
        _game.WaitForHand();
        // Each card is measured against the place the usher works out for its index in a hand of
        // five, and may be off by one unit at most.
        Assert.All(HandPlay.Hand.Cards, (view, i) => Assert.InRange(
            Vector2.Distance(HandPlay.Hand.handCardUsher.CalculateCardLocation(5, i), view.SceneObject.Rect.LocalPosition),
            0,
            1));
    }

    [Fact]
    public void IntentsAreExplainedAsTheFourthTurnBegins()
    {
        Forget("intent");
        _game.OpenBattle("Sporeling");
        // Three turns are ended, and the check at the top of each pass makes sure that none of
        // them began with a note. The note read after the loop therefore belongs to the fourth
        // turn.
        for (var turn = 0; turn < 3; turn++)
        {
            Assert.False(_game.IsVisible("Explanation"));
            _game.Click("endTurn");
            _game.RunFor(8);
        }

        Assert.Equal(["Read their minds"], _game.ReadExplanations());
        _game.WaitForHand();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePocketIsExplainedOnceByItsButtonOrByCardsPlayed(bool pressesFirst)
    {
        Forget("pocket");
        _game.OpenBattle("Sporeling");
        // Twelve cards played is what brings the note up. Starting at 11, nothing shows until the
        // button is pressed, and the rise to 12 afterwards adds no second note: (0, 1). Starting
        // at 12, the note comes first, and neither the button nor the thirteenth card repeats it:
        // (1, 0).
        Assets.Counters.CardsPlayed.Value = pressesFirst ? 11 : 12;
        var byCards = _game.ReadExplanations().Count;
        _game.Click("hud.pocket");
        Assets.Counters.CardsPlayed.Value++;

        Assert.Equal(pressesFirst ? (0, 1) : (1, 0), (byCards, _game.ReadExplanations().Count));
    }

    [Theory]
    [InlineData(100, 0, 1, 125)]
    [InlineData(100, 4, 0, 100)]
    [InlineData(125, 0, 0, 125)]
    public void AnUnusedPocketIsBroughtUpOnlySoOften(int dueAt, int pocketUses, int reminders, int nextDueAt)
    {
        Assets.Tutorial.PocketReminderDue.Value = dueAt;
        _game.OpenBattle("Sporeling");
        Assets.Counters.PocketUses.Value = pocketUses;
        // One card short of the due count nothing may show; the increment below reaches it
        // exactly. With the count due at 100 and no use of the pocket, one reminder comes and the
        // next is due at 125. Four uses, or a count already at 125, give no reminder and leave the
        // due count alone.
        Assets.Counters.CardsPlayed.Value = dueAt - 1;
        Assert.Empty(_game.ReadExplanations());

        Assets.Counters.CardsPlayed.Value++;
        Assert.Equal((reminders, nextDueAt), (_game.ReadExplanations().Count, Assets.Tutorial.PocketReminderDue.Value));
    }

    /// <summary>Clears flags, and returns the record as it was.</summary>
    private static TutorialsServed Forget(params string[] flags)
    {
        var before = Assets.Tutorial.Served.tutorialsServed;
        // The record is a struct, so it is boxed once and all flags are written into that one box.
        // Passing the struct itself to SetValue would box a new copy each time and lose the
        // change, while before keeps its old values for the caller.
        object record = before;
        // GetField finds public fields by exact name and returns null for a misspelt flag, which
        // then fails the test with an exception.
        Array.ForEach(flags, flag => typeof(TutorialsServed).GetField(flag)!.SetValue(record, false));
        Assets.Tutorial.Served.tutorialsServed = (TutorialsServed)record;
        return before;
    }
}
