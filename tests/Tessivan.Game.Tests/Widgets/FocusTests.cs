/*
 * Checks which control holds the focus after a screen opens, and whether its ring shows. The
 * outcome depends on the input that came last before the opening: keys give the first control a
 * ring, while a pointer movement leaves none. The opening scene is the exception, as it rings a
 * control before any input. The tests read Host.Events.Selected, so they let some game time pass
 * between an opening and its check.
 */
using System.Numerics;
using Tessivan.Content.Scenes.Flow;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Input.Devices;
using Tessivan.Game.Run.SceneMovement;
using Tessivan.Playtest.Driving;

namespace Tessivan.Game.Tests.Widgets;

public sealed class FocusTests : IDisposable
{
    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AScreenOpenedOnKeysRingsItsFirstControlAndOneOpenedByPointerRingsNone(bool onKeys)
    {
        _game.Open(SceneNames.Shop);
        // Both cases start with a key, so in the pointer case the movement is the later input and
        // has to override it.
        _game.Input.Press(Key.DownArrow);
        if (!onKeys)
        {
            _game.Input.MoveTo(new Vector2(300, 300));
        }

        _game.Step(2);
        _game.Open(SceneNames.MainMenu);
        _game.RunFor(0.5f);

        var ring = Host.Events.Selected?.Child("Focus Ring");
        // The pattern is also false for null, so the pointer case passes with nothing selected as
        // well as with a hidden ring.
        Assert.Equal(onKeys, ring is { IsActiveInScene: true });
    }

    [Fact]
    public void TheMenuTheGameOpensOnRingsItsFirstControlUntilThePointerMoves()
    {
        _game.Open(SceneNames.MainMenu);
        _game.RunFor(0.5f);
        Assert.True(Host.Events.Selected?.Child("Focus Ring") is { IsActiveInScene: true });

        _game.Input.MoveTo(new Vector2(300, 300));
        _game.Step(2);
        Assert.Null(Host.Events.Selected);

        // Coming back to it later is no longer the start.
        _game.Open(SceneNames.Map);
        _game.Open(SceneNames.MainMenu);
        _game.RunFor(0.5f);
        Assert.Null(Host.Events.Selected);
    }

    [Fact]
    public void AScreenThatTheLoaderBringsInOnKeysHasItsFocusAsTheCoverLifts()
    {
        _game.OpenMap(moves: 1);
        _game.Input.Press(Key.RightArrow);
        _game.RunFor(0.5f);
        Exits.ToScene(SceneNames.Map).LoadScene();
        _game.Step();
        _game.ArriveIn(SceneNames.Map).RunFor(0.5f);
        Assert.Equal("map.fight", Host.Events.Selected?.Name);

        // The very first arrow moves, so that the second of the pair is not the one that was meant.
        _game.Input.Press(Key.RightArrow);
        _game.RunFor(0.5f);
        _game.Input.Press(Key.Space);
        _game.RunFor(0.5f);
        // The arrow must have moved the focus off map.fight, or Space would have pressed that
        // instead and no shop entry would show.
        Assert.True(_game.IsVisible("map.enterShop"), _game.Describe());
    }
}
