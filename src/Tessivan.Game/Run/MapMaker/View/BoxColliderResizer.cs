/*
 * Copies the X and Y of the map's size to the collider each time that size announces a change
 * while the component is enabled; enabling alone does not resize it.
 */
using System.Numerics;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Run.MapMaker.View;

/// <summary>Keeps a collider as large as the map.</summary>
public sealed class BoxColliderResizer : Component
{
    public required Vector3SO mapSize;
    public required BoxCollider boxCollider;

    protected override void OnEnable() => mapSize.OnChange += ResizeCollider;

    protected override void OnDisable() => mapSize.OnChange -= ResizeCollider;

    private void ResizeCollider() => boxCollider.Size = mapSize.Value.AsVector2();
}
