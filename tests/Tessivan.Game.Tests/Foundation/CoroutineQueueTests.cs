/*
 * Runs named entries through a CoroutineQueue and compares the order in which they start and end.
 * Entry logs its name on starting and "/name" on finishing, so an entry that was cut off shows up
 * without its second mark. The queue runs on a component in the test game, and time passes only as
 * the tests advance that game. The last test watches a SpeedSetter react to the queue's backlog.
 */
using Tessivan.Engine.Timing;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Routines;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Tests.Foundation;

public sealed class CoroutineQueueTests : GameTest
{
    private readonly List<string> _steps = [];
    private readonly CoroutineQueue _queue;

    public CoroutineQueueTests() => _queue = new CoroutineQueue(Add(new OnEnableEvent()).Get<OnEnableEvent>());

    private string Steps => string.Join(" ", _steps);

    [Fact]
    public void LastOnlyEntriesWaitForOrdinaryOnesAndAreQueuedOnce()
    {
        _queue.Run(Entry("a"));
        Assert.Equal("a", Steps);

        // Dropped, because an entry of that name is still running. The first "check" is kept but
        // lets b and c go ahead although they come later, and the second "check" is dropped as a
        // duplicate.
        _queue.Run(Entry("a", onlyIfLast: true));
        _queue.Run(Entry("check", onlyIfLast: true));
        _queue.Run(Entry("b"));
        _queue.Run(Entry("check", onlyIfLast: true));
        _queue.Run(Entry("c"));
        Assert.Equal(3, _queue.GetDuration());
        Game.RunUntil(() => !_queue.IsBusy);

        Assert.Equal("a /a b /b c /c check /check", Steps);
    }

    /// <summary>
    /// The replaced "a" never logs "/a". The waiting "b" survives unless the whole queue is
    /// replaced.
    /// </summary>
    [Theory]
    [InlineData(false, "a x /x b /b")]
    [InlineData(true, "a x /x")]
    public void AReplacedEntryNeverEnds(bool replaceAll, string expected)
    {
        _queue.Run(Entry("a"));
        _queue.Run(Entry("b"));

        _queue.Run(Entry("x"), replaceCurrent: true, replaceAll);
        Game.RunFor(5);

        Assert.Equal(expected, Steps);
    }

    [Fact]
    public void AnEntryThatAPauseHeldBackIsNotLostToAReplacement()
    {
        _queue.SetPause(true);
        _queue.Run(Entry("a"));
        // Under the pause "a" has not started, so it is not the current entry. The replacement
        // goes in front of it instead of removing it.
        _queue.Run(Entry("x"), replaceCurrent: true);
        _queue.SetPause(false);
        Game.RunFor(5);

        Assert.Equal("x /x a /a", Steps);
    }

    [Fact]
    public void APauseHoldsTheNextEntryAndTheResumeWaitsWhatWasLeft()
    {
        _queue.Run(Entry("a", 2));
        _queue.Run(Entry("b"));
        Game.RunFor(0.5f);
        // The pause comes 0.5 seconds into a two-second entry, which leaves 1.5. "a" still
        // finishes during the pause, but "b" has to wait out those 1.5 seconds after the resume:
        // not yet at 1.4, started at 1.6.
        _queue.SetPause(true);
        Game.RunFor(10);

        _queue.SetPause(false);
        // A repeated resume must not start "b" early or twice.
        _queue.SetPause(false);
        Game.RunFor(1.4f);
        Assert.Equal("a /a", Steps);
        Game.RunFor(0.2f);
        Assert.Equal("a /a b", Steps);
    }

    [Fact]
    public void AResumeStartsNothingThatWasStoppedOrPausedAgain()
    {
        _queue.SetPause(true);
        _queue.Run(Entry("a"));
        _queue.SetPause(false);
        // Pausing again straight after a resume must cancel the start that the resume had
        // prepared. Stop has to do the same below.
        _queue.SetPause(true);
        Game.RunFor(2);
        _queue.SetPause(false);
        _queue.Stop();
        Game.RunFor(2);

        Assert.Empty(_steps);
    }

    [Fact]
    public void AnEntryThatFailsDoesNotBlockTheQueue()
    {
        // Lets the game collect the error, which the test takes out at the end, instead of failing
        // on it.
        Game.FailsOnError = false;
        // Select is lazy, so the first step waits 1 / 1 second and the second divides by zero
        // while the queue is already running the entry.
        _queue.Run(new CustomCoroutine(Enumerable.Range(0, 2).Select(i => Wait.Seconds(1 / (1 - i))).GetEnumerator()));
        _queue.Run(Entry("b"));

        Game.RunUntil(() => !_queue.IsBusy);

        Assert.Equal("b /b", Steps);
        Assert.Single(Game.TakeErrors());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABacklogRaisesTheSpeedUntilItDrainsOrTheSceneEnds(bool sceneEnds)
    {
        var speed = new FloatSO("speed", 1);
        List<float> speeds = [];
        speed.OnChange += () => speeds.Add(speed.Value);
        var setter = Add(new SpeedSetter
        {
            coroutineQueue = new() { Value = _queue },
            gameSpeed = speed,
            speedUpAtSeconds = 3,
            minSpeed = 1.5f,
            maxSpeed = 3,
        });
        Game.Step();

        foreach (var seconds in (float[])[1, 3, 0.5f, 9])
        {
            _queue.Run(Entry("work", seconds));
        }

        setter.SetActive(!sceneEnds);
        Game.RunUntil(() => !_queue.IsBusy);

        // The speed rises to the minimum, then to the maximum, and returns to 1 both when the
        // queue drains and when the setter's object is switched off.
        Assert.Equal([1.5f, 3, 1], speeds);
    }

    private CustomCoroutine Entry(string name, float seconds = 1, bool onlyIfLast = false)
    {
        return new CustomCoroutine(Work(), seconds, onlyIfLast, name);

        // An iterator's body does not run until it is first advanced, so the name is logged when
        // the queue starts the entry, not when the entry is made.
        IEnumerator<Wait> Work()
        {
            _steps.Add(name);
            yield return Wait.Seconds(seconds);
            _steps.Add("/" + name);
        }
    }
}
