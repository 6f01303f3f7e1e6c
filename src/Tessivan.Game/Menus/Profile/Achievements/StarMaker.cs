using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Displays;

namespace Tessivan.Game.Menus.Profile.Achievements;

/// <summary>Shows a rank as a row of stars.</summary>
public static class StarMaker
{
    private const float UnearnedAlpha = 0.3f;

    /// <summary>Every star takes the colour of the first.</summary>
    public static void MakeStars(int amountAchieved, int totalAmount, SceneObject container)
    {
        var color = container.Children[0].Get<Image>().Color;
        UIList.Display(
            [.. Enumerable.Range(0, totalAmount).Select(star => star < amountAchieved)],
            container.Transform,
            (isEarned, star) => star.Get<Image>().Color = color.WithAlpha(isEarned ? 1 : UnearnedAlpha));
    }
}
