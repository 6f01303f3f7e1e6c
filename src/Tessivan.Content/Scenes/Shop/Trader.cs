using Tessivan.Content.Art;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;

namespace Tessivan.Content.Scenes.Shop;

/// <summary>The badger who keeps the shop: beside the goods in landscape, and behind them in portrait.</summary>
internal static class Trader
{
    private const float Height = 624;

    public static SceneObject Saying(string key) => new SceneObject("Trader")
        .Spanning(0.88f, 0.2f, 0.88f, 0.2f)
        .WithChildren(Icons.Picture("Characters/Trader").Sized(520, Height).Pinned(Anchor.Bottom), Speech(key))
        .InPortrait(it => it.Spanning(0.76f, 0.735f, 0.76f, 0.735f));

    private static SceneObject Speech(string key) => new SceneObject("Speech")
        .Sized(460, 270)
        .Pinned(Anchor.Bottom, 0, Height + 24)
        .WithChildren(
            Panels.Paper().Stretch(),
            Panels.Cut("Tail", Palette.Paper, radius: 6).Sized(48).Rotated(45)
                .At(Anchor.Bottom, -60, 4)
                .InPortrait(it => it.At(Anchor.Right, -4, -40)),
            Labels.Body(key).FontSized(36).Colored(Palette.Ink).Stretch(28, 16))
        .InPortrait(it => it.Sized(660, 220).At(Anchor.Bottom, -590, 320));
}
