using System.Numerics;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;

namespace Tessivan.Engine.Rendering;

/// <summary>A box in its object's space by which a thing in the world can be pointed at.</summary>
public sealed class BoxCollider : Component
{
    private static readonly GameLocal<List<BoxCollider>> Live = new(() => []);

    public Vector2 Size { get; set; } = Vector2.One;

    public Vector2 Offset { get; set; }

    /// <summary>The sorting order of what is drawn on the same object.</summary>
    public int SortingOrder => Find<WorldDrawable>()?.SortingOrder ?? 0;

    /// <summary>Fills the list with the enabled colliders under a point, the highest sorting order first.</summary>
    public static void FindAt(Vector2 worldPoint, List<BoxCollider> hits)
    {
        hits.Clear();
        foreach (var collider in Live.Value)
        {
            if (collider.Contains(worldPoint))
            {
                var place = 0;
                while (place < hits.Count && hits[place].SortingOrder > collider.SortingOrder)
                {
                    place++;
                }

                hits.Insert(place, collider);
            }
        }
    }

    public bool Contains(Vector2 worldPoint) =>
        Matrix3x2.Invert(Rect.LocalToWorld, out var toLocal)
        && Vector2.LessThanOrEqualAll(Vector2.Abs(Vector2.Transform(worldPoint, toLocal) - Offset), Size / 2);

    protected internal override void OnEnable() => Live.Value.Add(this);

    protected internal override void OnDisable() => Live.Value.Remove(this);
}
