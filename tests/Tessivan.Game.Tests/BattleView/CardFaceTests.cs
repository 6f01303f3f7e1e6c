using Tessivan.Content;
using Tessivan.Content.Scenes.CardViews;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Rendering;
using Tessivan.Game.BattleView.CardUI;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Views;
using Tessivan.Playtest.Driving;

namespace Tessivan.Game.Tests.BattleView;

public sealed class CardFaceTests
{
    [Fact]
    public void NoNameOrRulesTextOverflowsItsCardAtAnyUpgrade()
    {
        using var game = new GameDriver();
        var face = CardFace.Build().Exposing(out CardDetailsBuilder writer);
        game.Open(() => [.. Stage.Standard(), Canvases.Screen("Sheet", face)]);
        List<string> overflowing = [];

        foreach (var card in Assets.Cards.Database.allItems.Select(asset => new Card(asset)))
        {
            for (var level = 0; level <= card.cardSo.maxUpgrades; level++, card.Upgrade())
            {
                foreach (var withPreview in new[] { false, true })
                {
                    writer.UpdateCardDetails(card, null, withPreview);
                    if (writer.nameText.Overflows || writer.descriptionText.Overflows)
                    {
                        overflowing.Add($"{card.Name}: {writer.descriptionText.Text}");
                    }
                }
            }
        }

        Assert.True(overflowing.Count == 0, string.Join('\n', overflowing));
    }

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
        Assert.Same(plain, PictureOf(second));
    }
}
