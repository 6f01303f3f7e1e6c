using Tessivan.Engine.Scenes;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Picking;
using Tessivan.Game.Run.PowerUps;
using Tessivan.Game.Run.Progress;

namespace Tessivan.Playtest.Play.Strategies;

/// <summary>The decisions of a run. It touches no control, and is never asked to choose among nothing.</summary>
public interface IStrategy
{
    ICard ChooseStartingCard(IReadOnlyList<ICard> affordable);

    Route ChooseRoute(IReadOnlyList<Chamber> open);

    /// <returns>None ends the turn.</returns>
    CardPlay? ChoosePlay(IReadOnlyList<ICard> playable, IReadOnlyList<SceneObject> monsters);

    /// <summary>The card of the hand to discard, upgrade or whatever else the request is for.</summary>
    ICard ChoosePick(IReadOnlyList<ICard> hand, PickCardInstructionsSO request);

    ICard ChooseRetrieval(IReadOnlyList<ICard> pile);

    /// <returns>None skips the reward.</returns>
    ICard? ChooseReward(IReadOnlyList<ICard> offered);

    /// <returns>None skips the reward.</returns>
    PowerUpSO? ChoosePowerUp(IReadOnlyList<PowerUpSO> offered);

    /// <returns>None leaves the shop.</returns>
    Deal? ChooseDeal(IReadOnlyList<Deal> affordable);
}
