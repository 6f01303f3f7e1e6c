/*
 * Checks tweens, sequences and animation clips in a headless game whose clock moves just when a
 * test steps it, at 60 steps to the second. Callbacks made by Note add their name to a shared
 * list, so comparing that list proves both which of them ran and in what order. The test class is
 * built anew for each test, so the game, the card and the list start fresh.
 */
using System.Numerics;
using Tessivan.Engine.Animation;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;

namespace Tessivan.Engine.Tests.Animation;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly List<string> _calls = [];
    private readonly Transform _card;

    public TweenTests() => _card = _game.Add(new SceneObject("card")).Transform;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ASequenceTakesEachStartValueWhenItsStepBegins()
    {
        new Sequence()
            .Append(_card.MoveTo(new Vector2(10, 0), 1).Eased(Ease.Linear))
            .AppendCallback(Note("between"))
            .Append(_card.MoveTo(new Vector2(10, 10), 1).Eased(Ease.Linear))
            .Join(_card.TurnTo(350, 1).Eased(Ease.Linear))
            .OnComplete(Note("done"));

        // After 1.5 seconds the first move is over and the second step is half done, which gives
        // (10, 5). The turn from 0 to 350 goes the short way, through -10, and so stands at -5.
        _game.Step(90);
        Assert.True(Vector2.Distance(new Vector2(10, 5), _card.Position) < 0.01f);
        Assert.Equal(-5, _card.Rotation, 0.01f);
        _game.Step(30);
        Assert.Equal(["between", "done"], _calls);
    }

    [Fact]
    public void CompletingRunsEveryCallbackOnceAndKillingRunsNone()
    {
        // Paused before CompleteAll is called, which passes it by: afterwards the list holds just
        // "killed".
        var paused = new Sequence().AppendInterval(5).AppendCallback(Note("step")).Append(_card.ScaleTo(3, 1));
        paused.OnComplete(Note("done")).OnKill(Note("gone")).Pause();
        Tweens.After(1, Note("never")).OnKill(Note("killed")).Kill();

        Host.Tweens.CompleteAll();
        Assert.Equal(["killed"], _calls);
        paused.Complete();
        // A second completion adds nothing: the skipped callback, "done" and "gone" have each run
        // once.
        paused.Complete();
        _game.RunFor(7);

        Assert.Equal(["killed", "step", "done", "gone"], _calls);
        Assert.Equal(new Vector2(3), _card.LocalScale);
    }

    [Fact]
    public void PausingAllHaltsASequenceAtThatStepAndResumingLeavesOwnPausesAlone()
    {
        // The first callback pauses the very sequence that runs it, so "after" has to wait for
        // PlayAll.
        new Sequence().AppendCallback(Host.Tweens.PauseAll).AppendCallback(Note("after"));
        // Paused on its own account, so PlayAll does not wake it and its note is missing from the
        // result.
        Tweens.After(0.1f, Note("waiting its turn")).Pause();
        _game.Step();
        // Made after PauseAll, which holds back the tweens of that moment and not later ones.
        Tweens.After(0.1f, Note("made meanwhile"));
        _game.RunFor(1);

        Host.Tweens.PlayAll();
        _game.RunFor(1);

        Assert.Equal(["made meanwhile", "after"], _calls);
    }

    [Fact]
    public void ARestartedMoveKeepsItsSpeed()
    {
        var move = _card.MoveAtSpeed(new Vector2(1, 0), 2);
        _game.Step(10);
        // The new path is 4 long at a speed of 2, so it takes 2 seconds: alive after 119 steps,
        // finished at the 120th. Keeping the first move's duration of half a second would end it
        // after 30.
        move.Restart(Vector2.Zero, new Vector2(4, 0));

        _game.Step(119);
        Assert.True(move.IsAlive);
        _game.Step();
        Assert.Equal((false, new Vector2(4, 0)), (move.IsAlive, _card.Position));
    }

    [Fact]
    public void OnlyTweensOfPersistentObjectsOutliveTheirScene()
    {
        var kept = _game.Add(new SceneObject("kept"));
        kept.MakePersistent();
        Tweens.After(1, Note("kept"), kept);
        Tweens.After(1, Note("card"), _card.SceneObject);
        // Has no owner to keep it alive, so the change of scene ends it like the card's.
        Tweens.After(1, Note("nobody's"));
        Host.Scenes.Register("Next", () => []);

        Host.Scenes.LoadNow("Next");
        _game.RunFor(2);

        Assert.Equal(["kept"], _calls);
    }

    [Fact]
    public void AClipRaisesItsEventsUnlessReplacedAndLeavesTheObjectAtRest()
    {
        var arm = new SceneObject("armLeft").Positioned(2, 0);
        // Key values are offsets from the rest position: the arm rests at x = 2, so a key of 1
        // puts it at 3 from 0.25 seconds on. The event follows at 0.3.
        var attack = new AnimationClip("Attack", 0.5f)
        {
            Tracks = [new Track("arm", AnimatedProperty.X, new Key(0.25f, 1), new Key(0.5f, 1))],
            Events = [new ClipEvent(0.3f, "hit", _ => _calls.Add("hit"))],
        };
        var player = new ClipPlayer { Controller = new AnimationController(attack, new("Hurt", 0.2f)) };
        _card.SceneObject.With(player).WithChildren(arm);

        player.SetTrigger("Attack");
        _game.RunFor(0.26f);
        Assert.Equal(3, arm.Transform.LocalPosition.X, 0.01f);
        // Replaces the attack at 0.26 seconds, before its event is due, so the hit is not raised.
        player.SetTrigger("Hurt");
        _game.RunFor(1);
        Assert.Empty(_calls);

        player.SetTrigger("Attack");
        _game.RunFor(1);
        Assert.Equal(["hit"], _calls);
        Assert.Equal(2, arm.Transform.LocalPosition.X);
    }

    private Action Note(string call) => () => _calls.Add(call);
}
