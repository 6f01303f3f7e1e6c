using Tessivan.Content.Art;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Graphics;

namespace Tessivan.Content.Widgets;

/// <summary>The marks of rank: an achievement's badge, and rows of stars.</summary>
public static class Badges
{
    /// <summary>Blank until a component gives both images their pictures and colours.</summary>
    public static SceneObject Blank(float size, out Image badge, out Image emblem) => new SceneObject("Badge")
        .Sized(size)
        .With(badge = new Image { RaycastTarget = false })
        .WithChildren(new SceneObject("Emblem")
            .Spanning(0.27f, 0.27f, 0.73f, 0.73f)
            .With(emblem = new Image { PreserveAspect = true, RaycastTarget = false }));

    /// <summary>A row for the star maker to fill, from the right.</summary>
    public static SceneObject Stars() => new SceneObject("Stars")
        .Sized(190, 48)
        .Row(4, Anchor.Right)
        .WithChildren(SceneObject.From(() => Icons.Picture("Icons/Star", 44).Colored(Palette.Amber)));
}
