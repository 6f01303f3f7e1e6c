/*
 * Exercises small menu components one at a time, each wired by hand to its own events and
 * variables instead of to a loaded scene. A test adds the component to the running game through
 * the helpers of GameTest, then raises events, clicks or toggles objects as a player's actions
 * would. It reads the outcome from labels, active flags, the time scale or the saves. The order of
 * raises and toggles matters, since several tests check what must not yet have happened.
 */
using Tessivan.Engine.Animation;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.UI.Controls;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.CardManagement.Views;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Menus.Adventures;
using Tessivan.Game.Menus.Explainers;
using Tessivan.Game.Menus.Settings;
using Tessivan.Game.Menus.Tutorial;
using Tessivan.Game.Tests.Foundation;

namespace Tessivan.Game.Tests.Menus;

public sealed class MenuPieceTests : GameTest
{
    [Fact]
    public void ExplanationsShowOneAtATimeInTheOrderAsked()
    {
        var (explain, dismiss, panel, text) = (new CSharpEventSO(), new CSharpEventSO(), Add(), new Label());
        var face = new CardDetailsBuilder
        {
            nameText = new Label(),
            descriptionText = new Label(),
            costText = new Label(),
            cardBackground = new Image(),
            temporaryCostColor = default,
        };
        Add(new ConceptExplainer
        {
            explainConceptEvent = explain,
            dismissConceptEvent = dismiss,
            objectsToEnable = [panel],
            conceptImage = Add(new Image()).Get<Image>(),
            cardObject = Add(face).Get<CardDetailsBuilder>(),
            conceptDescription = Add(text).Get<Label>(),
            newExplanationFeedback = Add(new FeedbackPlayer((_, _) => { })).Get<FeedbackPlayer>(),
        });
        List<string> shown = [];
        // A description is a key into this table, so the label shows the looked-up word: "first"
        // comes out as Armour.
        Host.Strings.Add("first = Armour\nsecond = Poison");

        explain.Raise(new ConceptExplanation { description = new("first") });
        // Asked for before the first is dismissed, so it has to wait: the label read next must
        // still say Armour.
        explain.Raise(new ConceptExplanation { description = new("second") });
        shown.Add(text.Text);
        dismiss.Raise();
        shown.Add(panel.IsActive ? text.Text : "hidden");
        dismiss.Raise();
        shown.Add(panel.IsActive ? text.Text : "hidden");
        // One dismissal more than there were explanations; with nothing waiting, the panel has to
        // stay hidden.
        dismiss.Raise();
        shown.Add(panel.IsActive ? text.Text : "hidden");

        Assert.Equal(["Armour", "Poison", "hidden", "hidden"], shown);
    }

    [Fact]
    public void OneExplainedConceptLeavesTheOthersAndAResetIsSavedBlank()
    {
        var served = new TutorialsServedSO { Name = "served" };
        Assert.Equal(default, served.tutorialsServed);

        // Changing one flag on a copy and comparing whole values shows that poison alone was set
        // and the others stayed false.
        served.tutorialsServed = served.tutorialsServed with { poison = true };
        Assert.True(served.Save());
        Assert.Equal(new TutorialsServed { poison = true }, Host.Saves.Load<TutorialsServed>("served"));

        served.RemoveSave();
        Assert.Equal((default, default), (served.tutorialsServed, Host.Saves.Load<TutorialsServed>("served")));
    }

    /// <summary>
    /// The length of the expected list is also the number of clicks. Going up from 1 gives 1.5, 2
    /// and 2.5, and the fourth click stays at 2.5; going down stops at 1 in the same way. Halves
    /// are exact in binary, so the floats can be compared without a tolerance.
    /// </summary>
    [Theory]
    [InlineData(true, 2.5f, new[] { 2.5f })]
    [InlineData(false, 1, new[] { 1f })]
    [InlineData(true, 1, new[] { 1.5f, 2, 2.5f, 2.5f })]
    [InlineData(false, 2.5f, new[] { 2, 1.5f, 1, 1f })]
    public void SpeedStepsByHalvesBetweenOneAndTwoAndAHalf(bool faster, float start, float[] expected)
    {
        var speed = new FloatSO("speed", start);
        var button = new ModifySpeedButton { isIncrease = faster, speed = speed };
        var label = Add(new Label(), new SpeedDisplay { speed = speed }).Get<Label>();
        List<float> steps = [];

        foreach (var _ in expected)
        {
            button.OnClick();
            steps.Add(Host.Time.Scale);
        }

        Assert.Equal(expected, steps);
        Assert.Equal($"{expected[^1]:F1}x", label.Text);
    }

    [Fact]
    public void ALevelLockDecidesOnlyWhenItIsEnabled()
    {
        var (level, button) = (new IntSO("level", 2), new Button());
        var target = Add(button, new LockButton { button = button, lockImage = Add() });
        // The second locked object carries no LockButton, so the lock has to cope with plain
        // objects too.
        var lockOwner = Add(new LockIfAdventureLevelNotMet
        {
            adventureLevel = level,
            levelToUnlock = 3,
            objectsToLock = [target, Add()],
        });

        // Reaching the required level exactly is enough, but the new value alone changes nothing:
        // the lock compares again when its object is switched off and on.
        level.Value = 3;
        var lockedStill = target.Get<LockButton>().IsLocked;
        lockOwner.SetActive(false);
        lockOwner.SetActive(true);

        Assert.Equal((true, false, true), (lockedStill, target.Get<LockButton>().IsLocked, button.Interactable));
    }

    [Fact]
    public void AConversationShowsItsStepsAndRecordsItsEnd()
    {
        var (next, done, shown, hidden) = (new CSharpEventSO(), new GameEventSO(), Add(), Add());
        var (ends, calls) = (0, 0);
        Add(new GameEventListener { Event = done, Response = () => ends++ });
        shown.SetActive(false);
        // In the first phrase one object is in both lists and must end up hidden, so disabling
        // wins over enabling.
        Add(new Conversation
        {
            continueEvent = next,
            OnCompleteGameEventSo = done,
            phrases =
            [
                new() { objectsToEnable = [shown, hidden], objectsToDisable = [hidden] },
                new() { gameEvent = () => calls++ },
                new(),
            ],
        });
        Game.Step();
        var (afterFirst, savedEarly) = ((shown.IsActive, hidden.IsActive), Host.Saves.HasKey(Conversation.CompletedKey));

        // With three phrases, the first raise reaches the one that counts a call, the second
        // reaches the last, and just the third ends the conversation. The end is therefore still
        // unrecorded after two.
        next.Raise();
        next.Raise();
        var endedEarly = ends;
        next.Raise();

        Assert.Equal(((true, false), false, 0), (afterFirst, savedEarly, endedEarly));
        Assert.Equal((1, 1, true), (calls, ends, Host.Saves.Load(Conversation.CompletedKey, false)));
    }
}
