using Tessivan.Content.Art;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Animation;
using Tessivan.Engine.Audio;
using Tessivan.Engine.Localization;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Audio;
using Tessivan.Game.Foundation.Displays;
using Tessivan.Game.Foundation.Effects;

namespace Tessivan.Content.Scenes.Shop;

/// <summary>The badger who keeps the shop: beside the goods in landscape, and behind them in portrait.</summary>
internal static class Trader
{
    private const float Height = 624;

    private static readonly AnimationController Clips = new(new AnimationClip("Greet", 1.3f)
    {
        Tracks = [new("", AnimatedProperty.ScaleY, new(0.4f, 0), new(0.7f, -0.06f), new(1, 0.02f), new(1.3f, 0))],
    });

    public static SceneObject Saying(string key) => new SceneObject("Trader")
        .Spanning(0.88f, 0.2f, 0.88f, 0.2f)
        .WithChildren(Figure().Pinned(Anchor.Bottom), Speech(key))
        .InPortrait(it => it.Spanning(0.76f, 0.735f, 0.76f, 0.735f));

    // The bell rings and he bows as the customer comes in.
    private static SceneObject Figure() => Icons.Picture("Characters/Trader").Named("Figure").Sized(520, Height).With(
        new ClipPlayer { Controller = Clips },
        new OnAwakeVFX { StateToPlay = "Greet" },
        new AudioSource(),
        new OnAwakeSFX { SFXToPlay = Assets.Sounds.Notification });

    // In portrait the speech stands low enough to leave the top of the screen to the notifications, and far enough
    // aside to keep clear of the crystal in his raised hand.
    private static SceneObject Speech(string key) => new SceneObject("Speech")
        .Sized(460, 270)
        .Pinned(Anchor.Bottom, 0, Height + 24)
        .WithChildren(
            Panels.Paper().Stretch(),
            Panels.Cut("Tail", Palette.Paper, radius: 6).Sized(48).Rotated(45)
                .At(Anchor.Bottom, -60, 4)
                .InPortrait(it => it.At(Anchor.Right, -4, 62)),
            Labels.Body().FontSized(36).Colored(Palette.Ink).Stretch(28, 16).Exposing(out Label words))
        .With(new SetExpandableText { text = words, textToSet = new LocalizedString(key) })
        .InPortrait(it => it.Sized(620, 240).At(Anchor.Bottom, -620, 164));
}
