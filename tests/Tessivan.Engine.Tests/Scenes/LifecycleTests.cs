/*
 * Pins down the order in which scene objects get their hooks, and how scenes, routines, rectangles
 * and per-game state behave over time. Probes write each hook with their object's name into one
 * shared list, so the order across objects can be compared as a single string. Reading the list
 * empties it, so a check sees only what happened since the last one. The game moves on only when a
 * test steps or runs it.
 */
using System.Numerics;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.Timing;

namespace Tessivan.Engine.Tests.Scenes;

public sealed class LifecycleTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly List<string> _hooks = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ASceneIsCreatedInAuthoredOrderBeforeAnythingStarts()
    {
        // Built outside the scene's factory so that the test keeps a reference for waking it
        // later.
        var sleeper = Probed("sleeper").Inactive();
        Host.Scenes.Register("Cave", () => [Probed("a").WithChildren(Probed("b"), sleeper), Probed("c")]);

        Host.Scenes.LoadNow("Cave");
        // Creating and enabling go together, object by object and parent before child, and starts
        // follow once the whole scene stands. The inactive child gets no hook at all, not even its
        // creation.
        Assert.Equal("a create,a enable,b create,b enable,c create,c enable,a start,b start,c start", TakeHooks());

        sleeper.SetActive(true);
        Assert.Equal("sleeper create,sleeper enable", TakeHooks());
        _game.Step();
        Assert.Equal("sleeper start", TakeHooks());
    }

    [Fact]
    public void ALoadDisablesEverythingBeforeDestroyingItAndKeepsPersistentObjects()
    {
        _game.Add(Probed("a"));
        _game.Add(Probed("kept")).MakePersistent();
        _game.Add(Probed("b"));
        Host.Scenes.Register("Next", () => [new SceneObject("new")]);
        _game.Step();
        // Throws away the hooks of the setup, so that the next check begins with the load.
        TakeHooks();

        var load = Host.Scenes.LoadAsync("Next");
        _game.RunUntil(() => load.IsDone);

        Assert.Equal("a disable,b disable,a destroy,b destroy", TakeHooks());
        Assert.Equal(["kept", "new"], Host.Scenes.Roots.Select(root => root.Name));
        // Persistence spares an object from a scene load but not from the end of the game, where
        // quitting comes before disabling and destroying.
        _game.Host.Quit();
        Assert.Equal("kept quit,kept disable,kept destroy", TakeHooks());
    }

    [Fact]
    public void AnObjectThatDestroysItselfWhenCreatedIsNeverEnabled()
    {
        // The object has to exist before its probe, whose callback is bound to it.
        var twin = new SceneObject("twin");
        _game.Add(twin.With(new Probe(_hooks) { WhenCreated = twin.Destroy }).WithChildren(Probed("child")));
        _game.Step();

        // The child is missing from the record because its parent was gone before its turn came.
        // With no enabling there is no disabling either.
        Assert.Equal("twin create,twin destroy", TakeHooks());
        Assert.Empty(Host.Scenes.Roots);
    }

    [Fact]
    public void AFailingHookOrSceneIsLoggedAndTheGameGoesOn()
    {
        _game.FailsOnError = false;
        _game.Add(new SceneObject("bad")
            .With(new Probe(_hooks) { WhenCreated = () => throw new InvalidOperationException() }));
        var load = Host.Scenes.LoadAsync("Nowhere");
        _game.Step();

        // The probe notes the hook before it throws, so the creation is listed, and the object is
        // still enabled and started.
        Assert.Equal("bad create,bad enable,bad start", TakeHooks());
        Assert.True(load is { IsDone: true, HasFailed: true });
        // One error comes from the hook and one from the scene name that was never registered.
        Assert.Equal(2, _game.TakeErrors().Length);
    }

    [Fact]
    public void ARoutineStartsAtOnceWaitsInScaledTimeAndStopsWithItsObject()
    {
        int ticks = 0;
        var probe = _game.Add(Probed("clock")).Get<Probe>();
        Host.Time.Scale = 2;

        probe.StartRoutine(Tick());
        Assert.Equal(1, ticks);
        probe.Enabled = false;
        // At double speed one scaled second takes half a real one, which is 30 steps. The wait
        // ends on the 30th although the component is disabled, because only deactivating the
        // object stops a routine.
        _game.Step(29);
        Assert.Equal(1, ticks);
        _game.Step();
        Assert.Equal(2, ticks);

        probe.SceneObject.SetActive(false);
        probe.SceneObject.SetActive(true);
        // Three seconds would have brought six more ticks, so reactivating the object does not
        // revive the routine.
        _game.RunFor(3);
        Assert.Equal(2, ticks);

        IEnumerator<Wait> Tick()
        {
            while (true)
            {
                ticks++;
                yield return Wait.Seconds(1);
            }
        }
    }

    [Fact]
    public void AnchoredRectanglesFollowTheirParentAndCanKeepTheirPoseWhenMoved()
    {
        SceneObject parent = _game.Add(new SceneObject("parent").Scaled(2)), child = Probed("child");
        parent.Rect.Size = new Vector2(100, 50);
        (child.Rect.AnchorMin, child.Rect.AnchorMax) = (new Vector2(0.5f, 0), Vector2.One);
        child.SetParent(parent);
        TakeHooks();

        parent.Rect.Width = 200;
        Assert.Equal("child resize", TakeHooks());
        // The anchors span the right half of the parent, 100 of its 200 units. The middle of that
        // half is 50 from the parent's centre, and the parent's scale of 2 makes it 100 in the
        // world.
        Assert.Equal((new Vector2(100, 50), new Vector2(100, 0)), (child.Rect.Size, child.Rect.Position));

        child.SetParent(_game.Add(new SceneObject("other").Positioned(7, 3).Rotated(90)), keepWorldPose: true);
        Assert.True(Vector2.Distance(new Vector2(100, 0), child.Rect.Position) < 1e-3f);
        // Rotation and position are read in world terms: the new parent is turned by 90 degrees,
        // yet the child still reads 0.
        Assert.Equal((0, new Vector2(2)), (child.Rect.Rotation, child.Rect.WorldScale));
    }

    [Fact]
    public void PerGameStateDoesNotSurviveARestart()
    {
        var local = new GameLocal<List<int>>(() => []);
        local.Value.Add(1);
        _game.Restart();
        Assert.Empty(local.Value);
    }

    private SceneObject Probed(string name) => new SceneObject(name).With(new Probe(_hooks));

    private string TakeHooks()
    {
        string hooks = string.Join(',', _hooks);
        _hooks.Clear();
        return hooks;
    }

    private sealed class Probe(List<string> hooks) : Component
    {
        public Action? WhenCreated { get; init; }

        protected override void OnCreate()
        {
            Note("create");
            // Runs after the note, so a callback that throws or destroys the object still leaves
            // the creation on record.
            WhenCreated?.Invoke();
        }

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        protected override void OnQuit() => Note("quit");

        protected override void OnRectResized() => Note("resize");

        private void Note(string hook) => hooks.Add($"{SceneObject.Name} {hook}");
    }
}
