/*
 * Turns a card over by switching its back on or off; the back's active state is the only record.
 */
using Tessivan.Engine.Scenes;

namespace Tessivan.Game.BattleView.CardMovement.Views;

/// <summary>Turns a card view over.</summary>
public sealed class CardFlipper : Component
{
    public required SceneObject cardBack;

    public void FlipUpsideDown() => cardBack.SetActive(true);

    public void FlipRightSideUp() => cardBack.SetActive(false);
}
