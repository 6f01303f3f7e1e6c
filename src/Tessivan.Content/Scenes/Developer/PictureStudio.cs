/*
 * Builds two sets of picture tools for the developer's screen. Controls makes a studio, where a
 * camera of its own looks at a card built from three image sheets, and returns the buttons that
 * start the card pictures and the screenshots. The caller must place the studio itself, since it
 * comes back separately from the buttons. Sample is independent of the studio and shows one random
 * card at a time. Sheet makes the blank images that both use.
 */
using Tessivan.Content.Widgets;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Battle.SceneTesting;
using Tessivan.Game.BattleView.CardUI;
using Tessivan.Game.CardManagement;
using Tessivan.Game.Menus.Developer.Screenshotter;

namespace Tessivan.Content.Scenes.Developer;

/// <summary>The tools that write card pictures and screenshots into the data folder.</summary>
public static class PictureStudio
{
    /// <summary>
    /// The camera's mask and the studio's objects both use this name. If they differed, the camera
    /// would not see the card.
    /// </summary>
    private const string Layer = "Studio";
    /// <summary>
    /// The sitter is a square of this side. An orthographic size is half the height of the view, so
    /// 256 / 2 = 128 makes the view exactly as tall as the sitter.
    /// </summary>
    private const float Side = 256;
    /// <summary>
    /// The sitter's canvas is in the world and so has a real position there: this puts the studio
    /// 1000 units below the origin.
    /// </summary>
    private const float OutOfSight = -1000;

    /// <param name="studio">The top-level object in which cards sit for their pictures.</param>
    public static SceneObject[] Controls(Camera mainCamera, out SceneObject studio)
    {
        var camera = new Camera
        {
            IsMain = false,
            OrthographicSize = Side / 2,
            Background = Color.Clear,
            LayerMask = [Layer],
        };
        // The order is the drawing order: the emblem covers the back, and the overlay covers both.
        var sitter = new SceneObject("Sitter").Sized(Side).With(new Canvas { InWorld = true }).WithChildren(
            Sheet("Back", out var back), Sheet("Emblem", out var emblem), Sheet("Overlay", out var overlay));
        var setter = new CardImageSetter
        {
            cardRect = sitter.Rect,
            cardImage = emblem,
            cardBackImage = back,
            infectionImage = overlay,
            completedCards = Assets.Career.CompletedCards,
            cam = camera,
        };
        // Works through the setter, which holds the three sheets and the camera, so the two must
        // belong to the same studio.
        var maker = new CardBackgroundMaker { cardDB = Assets.Cards.Database, card = setter, useDB = true };
        studio = new SceneObject("Studio").Positioned(0, OutOfSight).WithChildren(sitter).OnLayer(Layer)
            .With(camera, setter, maker)
            .With(new CardIllustrationMasker { cam = camera, imageThatHoldsTheTexture = emblem });

        // Photographing every card takes a while, so a stray click must not start it.
        var cardPictures = new HiddenButton { threshold = 3, onLaunch = maker.SetCardBackgrounds };
        return [Buttons.Plain("dev.cardPictures").With(cardPictures), Screenshot(mainCamera)];
    }

    /// <summary>Shows how a random card comes out as a single picture, at each click of the button.</summary>
    public static SceneObject Sample(out SceneObject button)
    {
        var sample = Sheet("Card Sample", out var image).Sized(316, 432).Inactive();
        var display = new CardDetailsDisplay { cardImage = image };
        // The card is drawn afresh at each click, so the same one can come up twice running. Its
        // details are filled in before the sample is activated, so the first click does not reveal
        // an empty sheet. There is no battle here, hence no player.
        button = Buttons.Plain("dev.cardSample", () =>
        {
            var card = new Card(Host.Random.Pick(Assets.Cards.Database.allItems));
            display.UpdateCardDetails(card, player: null, forceUpdate: false);
            sample.SetActive(true);
        });
        return sample.With(display);
    }

    private static SceneObject Screenshot(Camera camera)
    {
        // Frame is given no parent here: it exists for its Rect, which sets the captured area to
        // 1920 by 1080.
        var taker = new ScreenshotTaker { cam = camera, captured = new SceneObject("Frame").Sized(1920, 1080).Rect };
        return Buttons.Plain("dev.screenshot", taker.TakeScreenshot).With(taker);
    }

    /// <summary>
    /// The assignment inside With attaches the image and hands it to the caller, who fills it
    /// later. It ignores the pointer, so it cannot block clicks.
    /// </summary>
    private static SceneObject Sheet(string name, out Image image) =>
        new SceneObject(name).Stretch().With(image = new Image { PreserveAspect = true, RaycastTarget = false });
}
