using System.Numerics;

namespace Tessivan.Game.CardManagement.Views;

/// <summary>Where a card view goes. A negative sibling index leaves the drawing order alone.</summary>
public record struct CardLocation(Vector2 Position, float Rotation, float Scale, int SiblingIndex);
