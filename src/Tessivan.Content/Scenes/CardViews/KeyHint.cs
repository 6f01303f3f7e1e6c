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
    public const string Name = "Key Hint";

    public static SceneObject Build()
    {
        var glyph = new Image { RaycastTarget = false };
        var key = Panels.Cut("Key", Palette.Ink, Shadow.Paper, radius: 12)
            .Sized(130, 46)
            .WithChildren(Labels.Strong("hand.playKey").FontSized(28).Colored(Palette.Amber).Stretch());
        return new SceneObject(Name)
            .Stretch(-9)
            .WithChildren(
                key.At(Anchor.Bottom, 0, 40),
                new SceneObject("Glyph").Sized(60).At(Anchor.Bottom, 0, 46).With(glyph))
            .With(new Shape { Color = Color.Clear, CornerRadius = 28, BorderWidth = 7, BorderColor = Palette.Glow })
            .With(new CanvasGroup { BlocksRaycasts = false })
            .With(new OnEnableEvent { onEnable = Choose });

        void Choose()
        {
            var (pad, shortcuts) = (Host.Input.Gamepad, Assets.Shortcuts);
            var glyphs = pad?.Kind == GamepadKind.PlayStation ? shortcuts.ShapeGlyphs : shortcuts.LetterGlyphs;
            (glyph.Sprite, glyph.Enabled) = (glyphs.SouthButton, pad is not null);
            key.SetActive(pad is null);
        }
    }
}
