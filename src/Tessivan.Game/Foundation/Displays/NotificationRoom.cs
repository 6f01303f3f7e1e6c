using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Area = Tessivan.Engine.Maths.Rect;

namespace Tessivan.Game.Foundation.Displays;

/// <summary>
/// The free stretch of a sheet's header, between its title and the buttons on its right, where a notification rests
/// while the sheet is open: a sheet that fills a short screen leaves no room above it, and anywhere else covers cards.
/// </summary>
public sealed class NotificationRoom : Component
{
    /// <summary>The title, centred in the header, whose words the room begins after.</summary>
    public required Label title;

    /// <summary>The buttons at the header's right end, of which the room stops before the leftmost shown.</summary>
    public required ScreenRect[] ends;

    /// <summary>The header's part that the notification may cover, measured from its top.</summary>
    public float bandHeight = 130;

    public float gap = 28;

    /// <summary>The room in screen pixels, or none while the header is not on screen.</summary>
    public Area? OnScreen
    {
        get
        {
            if (!SceneObject.IsActiveInScene || FindInParents<Canvas>() is not { } canvas)
            {
                return null;
            }

            // Widths in the sheet's own units, scaled to the world's.
            var scale = Rect.WorldScale;
            var header = Rect.WorldBounds;
            var left = title.Rect.WorldBounds.Center.X + (((title.PreferredWidth / 2) + gap) * scale.X);
            var right = ends.Where(end => end.SceneObject.IsActiveInScene)
                .Select(end => end.WorldBounds.Min.X - (gap * scale.X))
                .DefaultIfEmpty(header.Max.X - (gap * scale.X))
                .Min();
            var band = bandHeight * scale.Y;
            return right > left
                ? Area.FromCorners(canvas.WorldToScreen(new(left, header.Max.Y - band)), canvas.WorldToScreen(new(right, header.Max.Y)))
                : null;
        }
    }
}
