using Tessivan.Content.Achievements;
using Tessivan.Content.Art;
using Tessivan.Content.Scenes.Flow;
using Tessivan.Content.Scenes.Shared;
using Tessivan.Content.Sounds;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Game.Run.Analytics;
using Tessivan.Game.Run.SceneMovement;
using Tessivan.Game.Run.Shop;

namespace Tessivan.Content.Scenes.Shop;

/// <summary>The trader's camp: cards for sale, healing, and work on the deck.</summary>
public static class ShopScene
{
    private const float PaidRoom = 72;
    private const float HatRoom = 330;

    public static IEnumerable<SceneObject> Build()
    {
        var analytics = SceneBasics.Analytics();
        var basics = SceneBasics.Build();
        var shelf = Shelves.ForSale();

        // On a landscape screen the shelf fills the top from edge to edge under the bar, and the trader's side is
        // free above his speech, so a refusal lands there and hides no card. In portrait the top is free, but the
        // purse is above the middle there, so a refusal lands low enough to leave room for what was just paid, and
        // left of the middle, clear of the trader's hat.
        Notifications.Area(basics).Spanning(0.6f, 0, 1, 1, new Padding(0, -24, 0, 0))
            .InPortrait(it => it.Stretch(0, PaidRoom, HatRoom, 0));
        shelf.Get<CardShelf>().visit = Assets.Shop.Visit;
        return
        [
            .. basics,
            new SceneObject("Visit").With(
                new ShopSetUp { chamberChoice = Assets.Run.ChamberChoice }, analytics, Sales.PurseSounds()),
            new SceneObject("Trackers").With(Tracking.DeckSize()),
            AudioObjects.Song(Assets.Music.Map),
            Canvases.Backdrop(Pictures.Get("Backgrounds/Shop")),
            Canvases.Screen(
                "Shop",
                Trader.Saying("shop.greeting"),
                shelf.Spanning(0.02f, 0.25f, 0.77f, 0.91f).InPortrait(it => it.Spanning(0.02f, 0.31f, 0.98f, 0.77f)),
                TraderServices.Build(shelf.Get<CardShelf>())
                    .Spanning(0.02f, 0.025f, 0.77f, 0.24f)
                    .InPortrait(it => it.Spanning(0.02f, 0.08f, 0.98f, 0.305f)),
                Leave(analytics).At(Anchor.BottomRight, -290, 120).InPortrait(it => it.At(Anchor.Bottom, 0, 120)),
                TopBar.Build(() => TopBar.OnFloor("shop.place"))),
            PileViewer.Build(Offers.Choosable),
            CardConfirmPanel.Build(),
            .. RunMenu.Build(),
        ];
    }

    private static SceneObject Leave(AnalyticsSender analytics)
    {
        return Buttons.Primary("shop.leave", Report).With(Exits.ToMap());

        void Report()
        {
            if (!LevelLoader.IsLeaving)
            {
                analytics.SendShopEnd();
            }
        }
    }
}
