/*
 * Checks that SimpleAnimator shows a one-shot animation over the looping "idle", calls back at the
 * action frame and then returns to the loop.
 */
using Tessivan.Content.Art;
using Tessivan.Engine.Rendering;
using Tessivan.Game.BattleView.FX;
using Tessivan.Game.Tests.Foundation;

namespace Tessivan.Game.Tests.BattleView;

public sealed class SimpleAnimatorTests : GameTest
{
    [Fact]
    public void AOneShotPlaysOverTheLoopAndCallsBackAtItsFrame()
    {
        var rest = Pictures.Get("Icons/Heart");
        var (windUp, blow) = (Pictures.Get("Icons/Star"), Pictures.Get("Icons/Skull"));
        var renderer = new SpriteRenderer();
        var animator = new SimpleAnimator
        {
            animations = [new("idle", [rest]), new("strike", [windUp, blow]) { loop = false, actionFrame = 1 }],
        };
        Add(renderer, animator);
        List<Sprite?> calledAt = [];

        // The callback records the sprite at that moment. Frames count from zero, so actionFrame 1
        // is the blow, and the single entry proves it ran just once.
        animator.Play("strike", () => calledAt.Add(renderer.Sprite));
        Game.Step();
        Assert.Equal(windUp, renderer.Sprite);

        Game.RunFor(2);
        Assert.Equal([blow], calledAt);
        Assert.Equal(rest, renderer.Sprite);
    }
}
