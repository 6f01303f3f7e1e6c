using Tessivan.Engine.Rendering;

namespace Tessivan.Game.BattleView.FX;

/// <summary>A named run of pictures for a <see cref="SimpleAnimator"/>.</summary>
public sealed record Anim(string name, Sprite[] frames)
{
    public float framesPerSec { get; init; } = 6;

    public bool loop { get; init; } = true;

    /// <summary>The frame that calls back.</summary>
    public int actionFrame { get; init; }

    public bool bounce { get; init; } = true;
}
