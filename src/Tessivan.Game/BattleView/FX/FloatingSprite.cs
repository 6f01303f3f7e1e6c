/*
 * Hands the icon to a sprite renderer and the motion to a feedback player, whose IsPlaying tells
 * FXMaker's pool when this object is free again.
 */
using Tessivan.Engine.Animation;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;

namespace Tessivan.Game.BattleView.FX;

/// <summary>One icon that rises and fades.</summary>
public sealed class FloatingSprite : Component
{
    public required SpriteRenderer spriteRenderer;
    public required FeedbackPlayer feedbacks;

    public bool IsPlaying => feedbacks.IsPlaying;

    public void SetSprite(Sprite sprite) => spriteRenderer.Sprite = sprite;

    public void Float() => feedbacks.Play();
}
