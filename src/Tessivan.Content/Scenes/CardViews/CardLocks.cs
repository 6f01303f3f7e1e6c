using Tessivan.Content.Art;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.BattleView.CardUI;
using Tessivan.Game.CardManagement.Views;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Content.Scenes.CardViews;

/// <summary>Marks for bound cards that the player has not unlocked.</summary>
public static class CardLocks
{
    /// <summary>Veils a locked card and switches off its button, if it has one.</summary>
    public static SceneObject WithLock(this SceneObject card)
    {
        var veil = Panels.Cut("Lock", Palette.Night.WithAlpha(0.72f), radius: CardFace.CornerRadius)
            .Stretch()
            .WithChildren(Icons.Picture("Icons/Lock", 120).At(Anchor.Center, 0, 66))
            .Inactive();
        return card
            .WithChildren(veil)
            .With(new CardLocker { cardLockedObject = veil, unlockedCards = Assets.Cards.Unlocked });
    }

    /// <summary>Puts a "New" ribbon on a card that taking would unlock.</summary>
    public static SceneObject WithNewBanner(this SceneObject card)
    {
        var banner = Panels.Cut("New Banner", Palette.Amber, Shadow.Paper, radius: 10)
            .Sized(104, 46)
            .At(Anchor.TopRight, -44, -84)
            .WithChildren(Labels.Strong("card.new").FontSized(30).Colored(Palette.Ink).Stretch())
            .Inactive();
        var mark = new CardLockBanner
        {
            lockBanner = banner,
            cardData = card.Get<CardData>(),
            unlockedCards = Assets.Cards.Unlocked,
        };
        return card.WithChildren(banner)
            .With(mark, new GameEventListener { Event = Assets.Shop.CardPurchased, Response = mark.Check });
    }
}
