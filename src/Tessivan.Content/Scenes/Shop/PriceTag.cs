using Tessivan.Content.Art;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Run.Shop.Feedback;

namespace Tessivan.Content.Scenes.Shop;

/// <summary>A coin and a number on a dark tag, and a padlock on it while the purse is too light.</summary>
public static class PriceTag
{
    public const float Height = 72;

    private const float LockSize = 52;

    public static SceneObject Build(out Label price)
    {
        var padlock = Padlock(LockSize).At(Anchor.Right, 6);
        var tag = Panels.Cut("Price", Palette.Night, Shadow.Paper, Height / 2)
            .Sized(200, Height)
            .WithChildren(
                Icons.Picture("Icons/Gold", 54).At(Anchor.Left, 40),
                Labels.Strong().Colored(Palette.Glow).Stretch(68, 0, 20, 2).Exposing(out price),
                padlock);
        return tag.With(new OutOfReachMark { purse = Assets.Run.Gold, priceText = price, mark = padlock });
    }

    /// <summary>The sign of a price out of reach, hidden until the purse is too light.</summary>
    public static SceneObject Padlock(float size) =>
        Panels.Cut("Out Of Reach", Palette.Paper, Shadow.Paper, size / 2).Sized(size)
            .WithChildren(Icons.Picture("Icons/Lock", size - 14).Adjust<Image>(image => image.Color = Palette.Ink))
            .Inactive();
}
