/*
 * Answers the choices of a run by drawing from one random generator, which the caller hands in, so
 * its state and the order of the questions decide the result. Where a choice may be declined, null
 * means a pass; elsewhere the list goes straight to the generator. Happens turns a chance into a
 * yes or no, and PickOrPass builds on it for rewards, power-ups and deals.
 */
using Tessivan.Engine.Maths;
using Tessivan.Engine.Scenes;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Picking;
using Tessivan.Game.Run.PowerUps;
using Tessivan.Game.Run.Progress;

namespace Tessivan.Playtest.Play.Strategies;

/// <summary>Makes any legal choice, and now and then passes.</summary>
public sealed class RandomStrategy(RandomGenerator dice) : IStrategy
{
    private const float ShopChance = 0.25f;
    private const float EarlyEndChance = 0.05f;
    private const float PassChance = 0.2f;

    public ICard ChooseStartingCard(IReadOnlyList<ICard> affordable) => dice.Pick(affordable);

    public Route ChooseRoute(IReadOnlyList<Chamber> open)
    {
        var chamber = dice.Pick(open);
        // The shop is rolled for only where the chamber allows one; elsewhere no number is drawn
        // for it.
        return new Route(chamber, Route.CanShopIn(chamber) && Happens(ShopChance));
    }

    /// <summary>
    /// The early end is rolled first, so ending the turn draws neither a card nor a monster.
    /// </summary>
    public CardPlay? ChoosePlay(IReadOnlyList<ICard> playable, IReadOnlyList<SceneObject> monsters) =>
        Happens(EarlyEndChance) ? null : new CardPlay(dice.Pick(playable), dice.Pick(monsters));

    public ICard ChoosePick(IReadOnlyList<ICard> hand, PickCardInstructionsSO request) => dice.Pick(hand);

    public ICard ChooseRetrieval(IReadOnlyList<ICard> pile) => dice.Pick(pile);

    public ICard? ChooseReward(IReadOnlyList<ICard> offered) => PickOrPass(offered);

    public PowerUpSO? ChoosePowerUp(IReadOnlyList<PowerUpSO> offered) => PickOrPass(offered);

    // By kind first, or the many cards of the deck would crowd out the single services.
    public Deal? ChooseDeal(IReadOnlyList<Deal> affordable) =>
        PickOrPass([.. affordable.GroupBy(deal => deal.Kind)]) is { } kind ? dice.Pick([.. kind]) : null;

    private bool Happens(float chance) => dice.NextFloat() < chance;

    private T? PickOrPass<T>(IReadOnlyList<T> items)
        where T : class => Happens(PassChance) ? null : dice.Pick(items);
}
