using Tessivan.Game.Foundation.Events;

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
        signal.OnEventRaised += () => _heard.Add($"{signal.GetParam<int>()}");

        signal.Raise(5, () => _heard.Add("completed"));
        signal.Raise();

        Assert.Equal(["first", "5", "first", "5"], _heard);
    }

    private GameEventListener Listen(CustomEvent signal, string name) =>
        Add(new GameEventListener { Event = signal, Response = () => _heard.Add(name) }).Get<GameEventListener>();
}
