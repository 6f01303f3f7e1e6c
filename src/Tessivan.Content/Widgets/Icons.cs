using Tessivan.Content.Art;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Graphics;

namespace Tessivan.Content.Widgets;

/// <summary>Pictures in the interface.</summary>
public static class Icons
{
    /// <param name="path">A picture's name, such as "Icons/Heart".</param>
    public static SceneObject Picture(string path, float size = 64) => new SceneObject("Icon")
        .Sized(size)
        .With(new Image { Sprite = Pictures.Get(path), PreserveAspect = true, RaycastTarget = false });
}
