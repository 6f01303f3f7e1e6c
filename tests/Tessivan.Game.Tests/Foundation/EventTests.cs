/*
 * Checks in what order listeners hear a raised event, what a parameterised event keeps between
 * raises, and when a variable's listener answers. Listeners are components placed in the running
 * scene through Listen or Add, and their responses append to _heard, so one list comparison proves
 * both order and count. xUnit builds a new instance for each test, so _heard and the game start
 * empty.
 */
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Tests.Foundation;

public sealed class EventTests : GameTest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void APlainEventRunsNewestFirstAndSurvivesListenersLeaving()
    {
        var signal = new GameEventSO();
        Listen(signal, "first");
        var second = Listen(signal, "second");
        var third = Listen(signal, "third");
        // Runs first, being newest, and switches off second before its turn. The first raise
        // therefore gives "third", "first" and the second only "first".
        third.Response += () => second.Enabled = third.Enabled = false;

        signal.Raise();
        signal.Raise();

        Assert.Equal(["third", "first", "first"], _heard);
    }

    [Fact]
    public void AParameterisedEventRunsOldestFirstAndKeepsItsParameter()
    {
        var signal = new CSharpEventSO();
        Listen(signal, "first");
        Listen(signal, "gone").Enabled = false;
        // Reads the parameter while the event is running. The later Raise() passes none, so the
        // second "5" shows that the earlier value stays.
        signal.OnEventRaised += () => _heard.Add($"{signal.GetParam<int>()}");

        signal.Raise(5, () => _heard.Add("completed"));
        signal.Raise();

        Assert.Equal(["first", "5", "first", "5"], _heard);
    }

    [Fact]
    public void ASceneRequestAndANotificationLeaveTheirTextsForWhoeverAnswers()
    {
        var load = new LoadLevelEventSO();
        load.Raise(5, null);
        load.Raise("MainMenu", SaveFileAction.None);
        // Recording starts after the scene requests, so Assert.Single counts only what the
        // notification logs.
        var log = RecordLog();

        NotificationEvent.Raise(new GameEventSO(), "Hand is full!");

        Assert.Equal((null, "MainMenu", SaveFileAction.None), (load.param, load.sceneName, load.saveFileAction));
        Assert.Equal(("Hand is full!", "Hand is full!"), (NotificationEvent.message, Assert.Single(log)));
    }

    [Fact]
    public void AManualRaiseSendsTheAuthoredValueAndAParameterOfAnotherTypeIsRefused()
    {
        var signal = new CSharpEventSO { paramType = CSharpEventSO.ParamType.String, stringParam = "hi" };

        signal.RaiseManual();

        Assert.Equal("hi", signal.GetParam<string>());
        Assert.Throws<InvalidCastException>(() => signal.GetParam<FloatingTextData>());
        // A value for which RaiseManual has no case, which must be refused.
        signal.paramType = (CSharpEventSO.ParamType)6;
        Assert.Throws<ArgumentOutOfRangeException>(signal.RaiseManual);
    }

    [Fact]
    public void AVariableListenerAnswersEveryChangeWhileItIsEnabled()
    {
        var gold = new IntSO("gold");
        var listener = Add(new ObjectVariableListener { variable = gold, response = () => _heard.Add("gold") },
            new OnEnableEvent());

        gold.Value = 1;
        gold.Value = 2;
        listener.SetActive(false);
        gold.Value = 3;

        Assert.Equal(["gold", "gold"], _heard);
    }

    private GameEventListener Listen(CustomEvent signal, string name) =>
        Add(new GameEventListener { Event = signal, Response = () => _heard.Add(name) }).Get<GameEventListener>();
}
