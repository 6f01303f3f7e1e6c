using System.Numerics;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Events;
using Tessivan.Engine.UI.Graphics;

namespace Tessivan.Game.Foundation.Utilities;

public static partial class Helpers
{
    /// <summary>The width of a card view at scale 1.</summary>
    public const float CARD_WIDTH = 284;

    /// <summary>The layer of graphics that belong to the scenery, and so do not count as interface.</summary>
    public const string WorldObjectsLayer = "WorldObjects";

    public static Camera Camera => Camera.Main ?? throw new InvalidOperationException("The scene has no main camera.");

    /// <summary>The world position of the centre of a rectangle on a canvas.</summary>
    public static Vector2 GetPositionFromScreenRect(ScreenRect screenRect, Canvas canvas)
    {
        var pivotToCentre = screenRect.Size * (new Vector2(0.5f) - screenRect.Pivot);
        var centre = screenRect.Position.WorldToScreenPoint() + pivotToCentre.ScaleToScreen(canvas.Get<CanvasScaler>());
        return centre.ScreenToWorldPoint(canvas);
    }

    public static bool IsPointerOverUIObject(InterfaceEvents events) =>
        events.Raycast(Host.Input.PointerPosition).Exists(hit => hit.Layer != WorldObjectsLayer);

    public static bool CheckIfGamepadAvailable() => Host.Input.Gamepad is not null;
}
