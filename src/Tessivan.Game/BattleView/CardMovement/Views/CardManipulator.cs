/*
 * Passes each call on to the CardFlipper or ICardBrain looked up from the given scene object. It
 * keeps no state, so one instance can serve many views, as TempCardMaker's does for those in its
 * pool.
 */
using Tessivan.Engine.Scenes;
using Tessivan.Game.CardManagement.Views;

namespace Tessivan.Game.BattleView.CardMovement.Views;

/// <summary>Reaches a card view's flipper and brain.</summary>
public sealed class CardManipulator : ICardManipulator
{
    public void FlipCardUpsideDown(SceneObject cardObject) => cardObject.Get<CardFlipper>().FlipUpsideDown();

    public void FlipCardRightSideUp(SceneObject cardObject) => cardObject.Get<CardFlipper>().FlipRightSideUp();

    public void TellCardDrawn(SceneObject cardObject) => cardObject.Get<ICardBrain>().DrawCard();

    public void TellCardReturnedToDeck(SceneObject cardObject) => cardObject.Get<ICardBrain>().ReturnToDeck();

    public void TellCardDiscarded(SceneObject cardObject) => cardObject.Get<ICardBrain>().DiscardCard();
}
