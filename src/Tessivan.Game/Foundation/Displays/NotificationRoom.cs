using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Area = Tessivan.Engine.Maths.Rect;

namespace Tessivan.Game.Foundation.Displays;

/// <summary>
/// Where a notification may rest while a sheet is open without covering it: the free stretch of its header, between
/// the title and the buttons on its right, or else the screen above the sheet. A sheet that fills a short screen
/// leaves nothing above it, and one that fills a narrow screen leaves nothing beside its title.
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

    private bool IsShown => SceneObject.IsActiveInScene;

    /// <summary>The room in the header, in screen pixels, or none while the sheet is not on screen.</summary>
    public Area? InHeader
    {
        get
        {
            if (!IsShown || FindInParents<Canvas>() is not { } canvas)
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

    /// <summary>The screen above the sheet, in pixels, short of a gap above its top edge.</summary>
    public Area? AboveSheet
    {
        get
        {
            if (!IsShown || FindInParents<Canvas>() is not { } canvas || SceneObject.Parent?.Rect is not { } sheet)
            {
                return null;
            }

            var bounds = sheet.WorldBounds;
            var (left, top) = (canvas.WorldToScreen(bounds.Min), canvas.WorldToScreen(bounds.Max));
            var bottom = top.Y + (gap * Rect.WorldScale.Y * (top.Y - left.Y) / bounds.Height);
            return bottom < Host.Screen.Height
                ? Area.FromCorners(new(left.X, bottom), new(top.X, Host.Screen.Height))
                : null;
        }
    }
}
