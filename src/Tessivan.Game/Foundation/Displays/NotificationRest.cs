using System.Numerics;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Engine.UI.Layout;

namespace Tessivan.Game.Foundation.Displays;

/// <summary>
/// Keeps the notification strip at its place under the top of the screen, or, while a sheet is open, where it covers
/// none of the sheet. It looks again each frame, because a sheet may come back only after the message is sent.
/// </summary>
public sealed class NotificationRest : Component, IUpdatable
{
    /// <summary>The strip's place when no sheet makes room for it.</summary>
    public required Vector2 resting;

    /// <summary>How far the strip stands from its place, which its drop-in animates.</summary>
    public Vector2 offset;

    private CanvasGroup? _group;

    // A faded strip stays active, and needs no place.
    protected override void OnCreate() => _group = Find<CanvasGroup>();

    public void Update()
    {
        if (_group is not { Alpha: <= 0 })
        {
            Place(isNew: false);
        }
    }

    /// <param name="isNew">A new message, whose size is laid out at once, to be placed before its first frame.</param>
    public void Place(bool isNew = true)
    {
        if (FindInParents<Canvas>() is not { } canvas)
        {
            return;
        }

        if (isNew)
        {
            LayoutQueue.RebuildNow(SceneObject);
        }

        Rect.AnchoredPosition = resting;
        var bounds = Rect.WorldBounds;
        var size = canvas.WorldToScreen(bounds.Max) - canvas.WorldToScreen(bounds.Min);
        if (Host.Scenes.FindAll<NotificationRoom>().LastOrDefault(room => room.SceneObject.IsActiveInScene) is { } sheet)
        {
            // The strip hangs from its top edge, in the middle of the header's room or just above the sheet.
            if (sheet.InHeader is { } header && header.Width >= size.X && header.Height >= size.Y)
            {
                Rect.Position = canvas.ScreenToWorld(header.Center + new Vector2(0, size.Y / 2));
            }
            else if (sheet.AboveSheet is { } above && above.Width >= size.X && above.Height >= size.Y)
            {
                Rect.Position = canvas.ScreenToWorld(new Vector2(above.Center.X, above.Min.Y + size.Y));
            }
        }

        Rect.AnchoredPosition += offset;
    }
}
