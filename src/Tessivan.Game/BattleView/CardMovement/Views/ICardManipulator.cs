using Tessivan.Engine.Scenes;

namespace Tessivan.Game.BattleView.CardMovement.Views;

/// <summary>Turns card views over and tells them what is happening to them.</summary>
public interface ICardManipulator
{
    void FlipCardUpsideDown(SceneObject cardObject);

    void FlipCardRightSideUp(SceneObject cardObject);

    void TellCardDrawn(SceneObject cardObject);

    void TellCardReturnedToDeck(SceneObject cardObject);

    void TellCardDiscarded(SceneObject cardObject);
}
