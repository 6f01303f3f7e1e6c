/*
 * Places and turns each child during the horizontal measure, using UIUtil's card formulas with the
 * child's index and the number of children.
 */
using Tessivan.Engine.UI.Layout;

namespace Tessivan.Game.Foundation.Layout;

/// <summary>Fans its children out like a hand of cards.</summary>
public sealed class CardFanLayout : LayoutGroup
{
    public float Angle = 1;
    public float radius = 1000;
    public float defaultSpacing = -30;

    public override void MeasureHorizontal()
    {
        base.MeasureHorizontal();
        int count = LayoutChildren.Count;
        for (int i = 0; i < count; i++)
        {
            var card = LayoutChildren[i];
            // Uses the width as drawn: 200 at a scale of 0.5 counts as 100.
            float width = card.Width * card.LocalScale.X;
            card.AnchoredPosition = UIUtil.CalcCardLocation(count, i, radius, width, Rect.Width, defaultSpacing);
            card.Rotation = UIUtil.CalcCardRotation(count, i, Angle);
        }
    }
}
