using Tessivan.Content.Art;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Graphics;

namespace Tessivan.Content.Scenes.Shop;

/// <summary>A coin and a number on a dark tag.</summary>
public static class PriceTag
{
    public const float Height = 72;

    public static SceneObject Build(out Label price) => Panels.Cut("Price", Palette.Night, Shadow.Paper, Height / 2)
        .Sized(200, Height)
        .WithChildren(
            Icons.Picture("Icons/Gold", 54).At(Anchor.Left, 40),
            Labels.Strong().Colored(Palette.Glow).Stretch(68, 0, 20, 2).Exposing(out price));
}
