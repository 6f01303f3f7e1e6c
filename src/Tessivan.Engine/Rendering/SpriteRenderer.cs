using System.Numerics;

namespace Tessivan.Engine.Rendering;

/// <summary>Shows a sprite in the world, with its pivot on the object.</summary>
public sealed class SpriteRenderer : WorldDrawable
{
    private PiecePose[]? _poses;

    public Sprite? Sprite
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                _poses = null;
            }
        }
    }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>A pose for each piece of the current sprite. Once asked for, the pieces are drawn one by one.</summary>
    public IReadOnlyList<PiecePose> Poses => _poses ??= CreatePoses();

    internal override void Draw(Painter painter)
    {
        if (Sprite is not { } sprite)
        {
            return;
        }

        var toWorld = Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1) * Rect.LocalToWorld;
        if (_poses is not { Length: > 0 })
        {
            Draw(painter, sprite, toWorld);
            return;
        }

        for (var i = 0; i < _poses.Length; i++)
        {
            var (piece, pose) = (sprite.Pieces[i], _poses[i]);
            var posed = Matrix3x2.CreateScale(pose.Scale)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(pose.Rotation))
                * Matrix3x2.CreateTranslation(piece.Offset + pose.Offset);
            Draw(painter, piece.Sprite, posed * toWorld);
        }
    }

    private PiecePose[] CreatePoses() =>
        Sprite is null ? [] : [.. Sprite.Pieces.Select(each => new PiecePose(each.Id))];

    private void Draw(Painter painter, Sprite sprite, Matrix3x2 toWorld)
    {
        painter.Enter(toWorld);
        painter.DrawSprite(sprite, SkiaConversions.Around(sprite.Pivot, sprite.WorldSize), Color);
    }
}

/// <summary>How far a piece of a sprite is moved, turned and scaled about its pivot, before any flip.</summary>
public sealed class PiecePose(string id)
{
    public string Id => id;

    /// <summary>In world units.</summary>
    public Vector2 Offset { get; set; }

    public float Rotation { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;
}
