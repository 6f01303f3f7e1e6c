using Tessivan.Content.Art;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Graphics;

namespace Tessivan.Content.Widgets;

/// <summary>The sheets of paper that screens are built up from.</summary>
public static class Panels
{
    public const float CornerRadius = 22;
    public const float SheetRadius = 34;

    /// <summary>The ground of a menu or of a large part of a screen.</summary>
    public static SceneObject Sheet(string name = "Sheet") => new SceneObject(name).With(new Shape
    {
        Color = Palette.Slate,
        Gradient = new Gradient(Palette.Slate.Darker(0.18f)),
        CornerRadius = SheetRadius,
        Shadow = new Shadow(Color.Black.WithAlpha(0.55f), 36, new(0, -16)),
    });

    /// <summary>A raised piece on a sheet that takes a press, such as a row of a list to choose from.</summary>
    public static SceneObject Tile(string name = "Tile") => Cut(name, Palette.Dusk.Darker(0.15f), Shadow.Paper);

    /// <summary>A hollow in a sheet, such as the ground of a list or a row that only tells.</summary>
    public static SceneObject Well(string name = "Well") => Cut(name, Palette.Night.WithAlpha(0.7f));

    /// <summary>A dark plate that keeps numbers readable over a scene.</summary>
    public static SceneObject Plate(string name = "Plate") => Cut(name, Palette.Night.Darker().WithAlpha(0.85f));

    /// <summary>A light note, to be written on in ink.</summary>
    public static SceneObject Paper(string name = "Paper") => Cut(name, Palette.Paper, Shadow.Paper);

    /// <summary>A thin line between the parts of a column.</summary>
    public static SceneObject Divider() => Cut("Divider", Palette.Dusk).Sized(600, 4);

    public static SceneObject Cut(string name, Color color, Shadow? shadow = null, float radius = CornerRadius) =>
        new SceneObject(name).With(new Shape { Color = color, CornerRadius = radius, Shadow = shadow });
}
