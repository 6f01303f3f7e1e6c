/*
 * Sets three images for a card, then has the camera render them, so the images must be in place
 * before the picture is taken. The result is written as a PNG and also kept on the card as its
 * entireCardBackground.
 */
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.CardManagement;

namespace Tessivan.Game.Menus.Developer.Screenshotter;

/// <summary>Dresses a card view as one card, and makes a photograph of it that card's whole picture.</summary>
public sealed class CardImageSetter : Component
{
    public required ScreenRect cardRect;
    public required Image cardImage;
    public required Image infectionImage;
    public required Image cardBackImage;
    public required CardSOList completedCards;
    public Sprite? completedCardSprite;
    public Sprite? completedCardBackSprite;
    public required Camera cam;

    public void SetCardAndTakeScreenshot(CardSO card)
    {
        // A completed card takes its infection and back pictures from this component instead of
        // from its tier.
        var isCompleted = completedCards.items.Contains(card);
        Show(cardImage, card.cardImage);
        Show(infectionImage, isCompleted ? completedCardSprite : card.cardTierSo.infectionSprite);
        Show(cardBackImage, isCompleted ? completedCardBackSprite : card.cardTierSo.cardBackSprite);

        // The name alone tells the files apart, so cards that share one write to the same path.
        var path = Host.Saves.PathOf($"Graphics/EntireCardBackgrounds/{card.Name}.png");
        card.entireCardBackground = Sprite.FromTexture(
            TextureMaker.CreateTextureFileFromCamera(cam, (int)cardRect.Width, (int)cardRect.Height, path));
    }

    // An image without a picture would be a plain rectangle.
    private static void Show(Image image, Sprite? picture) =>
        (image.Sprite, image.Enabled) = (picture, picture != null);
}
