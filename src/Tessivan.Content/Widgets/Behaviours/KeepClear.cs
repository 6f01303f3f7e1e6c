using System.Numerics;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;

namespace Tessivan.Content.Widgets.Behaviours;

/// <summary>Lifts its object above whatever of a set of screen rectangles it would cover.</summary>
internal sealed class KeepClear : Component, ILateUpdatable
{
    private const int MostSteps = 8;
    private const float Gap = 8;

    /// <summary>What must stay in sight, in screen pixels; nothing when unset.</summary>
    public Func<IEnumerable<Rect>>? obstacles;

    public void LateUpdate()
    {
        if (obstacles is null || FindInParents<Canvas>() is not { } canvas)
        {
            return;
        }

        List<Rect> kept = [.. obstacles()];
        for (var step = 0; step < MostSteps; step++)
        {
            var own = Rect.WorldBounds;
            var (low, high) = (canvas.WorldToScreen(own.Min), canvas.WorldToScreen(own.Max));
            var note = Engine.Maths.Rect.FromCorners(low, high);
            if (kept.Where(note.Overlaps).Select(thing => (float?)thing.Max.Y).Max() is not { } top)
            {
                return;
            }

            var rise = top + Gap - note.Min.Y;
            Rect.Position += canvas.ScreenToWorld(new Vector2(0, rise)) - canvas.ScreenToWorld(Vector2.Zero);
        }
    }
}
