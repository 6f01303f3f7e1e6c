using System.Numerics;

namespace Tessivan.Engine.Scenes;

/// <summary>Where an object is. Y points up, and rotations are degrees counter-clockwise.</summary>
public abstract class Transform
{
    private Matrix3x2 _localToWorld;
    private bool _isStale = true;

    private protected Transform(SceneObject sceneObject) => SceneObject = sceneObject;

    public SceneObject SceneObject { get; }

    /// <summary>The position of the pivot, measured from the parent's pivot in the parent's units.</summary>
    public abstract Vector2 LocalPosition { get; set; }

    public float LocalRotation
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    public Vector2 LocalScale
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Vector2.One;

    /// <summary>The position in the world.</summary>
    public Vector2 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.WorldToLocalPoint(value) ?? value;
    }

    /// <summary>The rotation in the world.</summary>
    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Vector2 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector2.One);

    public Matrix3x2 LocalToWorld
    {
        get
        {
            if (_isStale)
            {
                var local = Matrix3x2.CreateScale(LocalScale);
                if (LocalRotation != 0)
                {
                    local *= Matrix3x2.CreateRotation(float.DegreesToRadians(LocalRotation));
                }

                local.Translation = LocalPosition;
                _localToWorld = Parent is { } parent ? local * parent.LocalToWorld : local;
                _isStale = false;
            }

            return _localToWorld;
        }
    }

    private protected ScreenRect? Parent => SceneObject.Parent?.Rect;

    public Vector2 LocalToWorldPoint(Vector2 point) => Vector2.Transform(point, LocalToWorld);

    /// <summary>The local point at a world point; the origin when the object is scaled to nothing.</summary>
    public Vector2 WorldToLocalPoint(Vector2 point) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    internal void Invalidate()
    {
        // Everything below a stale transform is stale already.
        if (_isStale)
        {
            return;
        }

        _isStale = true;
        var children = SceneObject.Children;
        for (int i = 0; i < children.Count; i++)
        {
            children[i].Rect.Invalidate();
        }
    }
}
