using Tessivan.Engine.Rendering;

namespace Tessivan.Game.Foundation.Events;

/// <summary>What a floating text shows.</summary>
public sealed record FloatingTextData(string message, Sprite? sprite = null);
