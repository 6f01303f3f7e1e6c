using System.Numerics;

namespace Tessivan.Game.Run.MapPanning;

/// <summary>How much to zoom in, and the screen point that is to stay where it is.</summary>
public readonly record struct PinchData(float pinchDelta, Vector2 pinchCenter);
