using System.Numerics;
using Tessivan.Engine.Scenes;

namespace Tessivan.Content.Widgets.Behaviours;

/// <summary>Pushes its object back whenever it reaches over the edge of its parent.</summary>
internal sealed class KeepInsideParent : Component, ILateUpdatable
{
    public void LateUpdate()
    {
        var (room, own) = (SceneObject.Parent!.Rect.WorldBounds, Rect.WorldBounds);
        Rect.Position += Vector2.Max(room.Min - own.Min, Vector2.Zero) + Vector2.Min(room.Max - own.Max, Vector2.Zero);
    }
}
