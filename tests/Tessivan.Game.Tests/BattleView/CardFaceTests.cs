/*
 * Checks that card pictures are shared by look: two plain copies of a card get one and the same
 * sprite, while an upgrade gives a card a different picture that is then reused.
 */
using Tessivan.Content;
using Tessivan.Content.Scenes.CardViews;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Rendering;
using Tessivan.Game.BattleView.CardUI;
using Tessivan.Game.CardManagement;
using Tessivan.Playtest.Driving;

namespace Tessivan.Game.Tests.BattleView;

public sealed class CardFaceTests
{
    [Fact]
    public void PlainCopiesShareAPictureAndAnUpgradedCardHasItsOwn()
    {
        using var game = new GameDriver();
        game.Open(() => [.. Stage.Standard(), CardPictures.Maker()]);
        var (first, second) = (new Card(Assets.Cards["PickSwing"]), new Card(Assets.Cards["PickSwing"]));
        static Sprite PictureOf(ICard card) => CardSpriteMaker.Instance!.CreateSprite(card, null, forceUpdate: false);

        var plain = PictureOf(first);
        first.Upgrade();
        var upgraded = PictureOf(first);

        Assert.NotEqual(Snapshot.Of(plain, 1).EncodePng(), Snapshot.Of(upgraded, 1).EncodePng());
        Assert.Same(upgraded, PictureOf(first));
        // The second copy was never upgraded, so it must still get the sprite first made for the
        // other.
        Assert.Same(plain, PictureOf(second));
    }
}
