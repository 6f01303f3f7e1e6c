using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;

namespace Tessivan.Game.Menus.Profile.Statistics;

/// <summary>A bar or ring that fills up, with its numbers. Either may be left out.</summary>
public class ProgressFill : Component
{
    public Image? fill;
    public Label? progressText;

    /// <param name="totalOnly">Writes "12" in place of "12/40".</param>
    public void UpdateProgress(int totalCompleted, int totalAvailable, bool totalOnly)
    {
        fill?.FillAmount = totalAvailable > 0 ? (float)totalCompleted / totalAvailable : 0;
        progressText?.Text = totalOnly ? $"{totalCompleted}" : $"{totalCompleted}/{totalAvailable}";
    }
}
