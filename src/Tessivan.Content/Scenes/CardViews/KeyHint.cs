/*
 * Marks the card chosen by keys or pad with two overlays, a frame and a button hint. Both are
 * built inactive, and Show switches them together, finding them by the names their builders gave
 * them. Waking the hint runs Choose, which picks between a pad glyph and a keyboard label.
 */
using Tessivan.Content.Art;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Input.Devices;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Content.Scenes.CardViews;

/// <summary>The frame around a card chosen by keys or pad, with the button that plays it.</summary>
public static class KeyHint
{
    private const string FrameName = "Key Frame";
    private const string Name = "Key Hint";

    /// <summary>
    /// The card must already hold the objects made by Frame and Build, since both are looked up by
    /// name here.
    /// </summary>
    public static void Show(SceneObject card, bool isChosen)
    {
        card.Child(FrameName).SetActive(isChosen);
        card.Child(Name).SetActive(isChosen);
    }

    /// <summary>Lies under the face, whose cost badge overhangs it.</summary>
    public static SceneObject Frame() =>
        Panels.Cut(FrameName, Color.White, Shadow.Paper, radius: 30).Stretch(-11).Inactive();

    public static SceneObject Build()
    {
        var glyph = new Image { RaycastTarget = false };
        var key = Panels.Cut("Key", Palette.Ink, Shadow.Paper, radius: 12)
            .Sized(130, 46)
            .WithChildren(Labels.Strong("hand.playKey").FontSized(28).Colored(Palette.Amber).Stretch());

        // The button stands on the picture's corner, where it hides no rules.
        return new SceneObject(Name)
            .Stretch()
            .WithChildren(
                key.Pinned(Anchor.TopRight, -14, -168),
                new SceneObject("Glyph").Sized(60).Pinned(Anchor.TopRight, -16, -156).With(glyph))
            .With(new CanvasGroup { BlocksRaycasts = false })
            .With(new OnEnableEvent { onEnable = Choose })
            .Inactive();

        // Runs on enabling, so the device is looked up when the hint appears, not when the card is
        // built. With no pad, the null kind falls through to the letter glyphs, but the image is
        // disabled and the key label shows instead.
        void Choose()
        {
            var (pad, shortcuts) = (Host.Input.Gamepad, Assets.Shortcuts);
            var glyphs = pad?.Kind == GamepadKind.PlayStation ? shortcuts.ShapeGlyphs : shortcuts.LetterGlyphs;
            (glyph.Sprite, glyph.Enabled) = (glyphs.SouthButton, pad is not null);
            key.SetActive(pad is null);
        }
    }
}
