using System.Numerics;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Engine.UI.Layout;

namespace Tessivan.Game.Foundation.Displays;

/// <summary>
/// Keeps the notification strip at its place under the top of the screen, or in the room of an open sheet's header
/// where one has room for it. It looks again each frame, because a sheet may come back only after the message is sent.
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
            Place();
        }
    }

    public void Place()
    {
        if (FindInParents<Canvas>() is not { } canvas)
        {
            return;
        }

        LayoutQueue.RebuildNow(SceneObject);
        Rect.AnchoredPosition = resting;
        var bounds = Rect.WorldBounds;
        var size = canvas.WorldToScreen(bounds.Max) - canvas.WorldToScreen(bounds.Min);
        var room = Host.Scenes.FindAll<NotificationRoom>()
            .Select(header => header.OnScreen)
            .LastOrDefault(room => room is { } free && free.Width >= size.X && free.Height >= size.Y);
        if (room is { } place)
        {
            // The strip hangs from its top edge.
            Rect.Position = canvas.ScreenToWorld(place.Center + new Vector2(0, size.Y / 2));
        }

        Rect.AnchoredPosition += offset;
    }
}
