/*
 * Checks that a component claiming a game-wide place keeps one live instance. Each Keeper claims
 * the place when it is created: the first holder persists through a scene change and a later
 * copy's object is removed, unless the holder has been destroyed.
 */
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;

namespace Tessivan.Engine.Tests.Hosting;

public sealed class SoleInstanceTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EachSceneBringsACopyAndOnlyTheFirstSurvivesTheChange()
    {
        // Builds a new Keeper at each load, so the second load brings a rival to the first.
        Host.Scenes.Register("Cave", () => [new SceneObject("copy").With(new Keeper())]);
        Host.Scenes.LoadNow("Cave");
        var first = Keeper.Instance!;

        var load = Host.Scenes.LoadAsync("Cave");
        _game.RunUntil(() => load.IsDone);

        Assert.Same(first, Keeper.Instance);
        Assert.True(first.SceneObject.IsPersistent);
        // The first object is the sole root left, so the copy is gone and not merely passed over.
        Assert.Equal([first.SceneObject], Host.Scenes.Roots);
    }

    [Fact]
    public void ACopyMadeAfterTheInstanceWasDestroyedTakesItsPlace()
    {
        var first = _game.Add(new SceneObject("first").With(new Keeper()));
        first.Destroy();

        var second = _game.Add(new SceneObject("second").With(new Keeper()));

        Assert.Same(second, Keeper.Instance!.SceneObject);
        Assert.False(second.IsDestroyed);
    }

    private sealed class Keeper : Component
    {
        private static readonly GameLocal<Keeper?> Live = new();

        public static Keeper? Instance => Live.Value;

        protected override void OnCreate() => Live.Claim(this);
    }
}
