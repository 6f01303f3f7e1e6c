using System.Numerics;

namespace Tessivan.Game.CardManagement.Views;

/// <summary>A pose on the screen, such as the one that a newly added card appears in.</summary>
public sealed class CardTransformSpecs : ICloneable
{
    /// <summary>Authored as fractions of the screen's width and height.</summary>
    public Vector2 Position;
    public Vector2 Pivot;
    public float scale;
    public float Rotation;
    public bool isPercent;

    public object Clone() => MemberwiseClone();
}
