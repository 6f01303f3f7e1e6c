using Tessivan.Engine.Localization;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.CardManagement.CardActions.Moves;

/// <summary>The base of effects that open the pile viewer for the player to take a card from a pile.</summary>
public abstract class RetrieveAction : BaseCardAction
{
    public required CSharpEventSO deckDisplay;

    /// <summary>How many cards the viewer still lets the player take.</summary>
    public required IntSO timesToPlayCardFromPile;

    protected void Offer(LaunchDetails launch, CardPileSO pile, CardButtonType actionType)
    {
        if (!pile.HasCards)
        {
            launch.Complete();
            return;
        }

        timesToPlayCardFromPile.Value++;
        List<ICard> cards = [.. pile.cards.OrderBy(card => card.Name, StringComparer.OrdinalIgnoreCase)];
        Cast(launch, () => Open(launch, actionType, cards, pile));
    }

    // While the spell waited its turn, cards may have been drawn or cleared away, an earlier viewer may have served
    // this take too, or the player or the last monster may have died.
    private void Open(LaunchDetails launch, CardButtonType actionType, List<ICard> cards, CardPileSO source)
    {
        CardPileSO[] piles = [source, deck, discard, exhaust];
        cards.RemoveAll(card => !piles.Any(pile => pile.Contains(card)));
        var isOver = launch.Launcher.Get<IDamageable>().IsDead || GeneralCardActions.LivingEnemies().Count == 0;
        if (cards.Count == 0 || isOver)
        {
            timesToPlayCardFromPile.Value = Math.Max(0, timesToPlayCardFromPile.Value - 1);
        }
        else if (timesToPlayCardFromPile.Value > 0)
        {
            deckDisplay.Raise(new DeckDisplayParams(actionType, cards, description.Get(), null, IsPeekBased: true));
        }
    }
}

/// <summary>Lets the player take a card of the entry's pile into the hand.</summary>
public sealed class BaseCardActionRetreiveFromPile : RetrieveAction
{
    public LocalizedString playFromDiscard = LocalizedString.Empty;
    public LocalizedString playFromDeck = LocalizedString.Empty;
    public LocalizedString playFromBase = LocalizedString.Empty;
    public LocalizedString playFromHand = LocalizedString.Empty;
    public LocalizedString playFromExhaust = LocalizedString.Empty;

    public override void Launch(LaunchDetails launch, LaunchParams numbers) =>
        Offer(launch, numbers.Pile, CardButtonType.RetrieveToHand);

    public override string GetDescription(LaunchDetails launch, LaunchParams numbers, bool showUpgradeSample) =>
        AddUpgradeSample(MessageFor(numbers.relevantCardPile), numbers, showUpgradeSample);

    private LocalizedString MessageFor(CardPileSO? pile) =>
        pile == deck ? playFromDeck
        : pile == discard ? playFromDiscard
        : pile == basePile ? playFromBase
        : pile == hand ? playFromHand
        : pile == exhaust ? playFromExhaust
        : LocalizedString.Empty;
}

/// <summary>Lets the player put a card of one pile on top of the draw pile.</summary>
public sealed class BaseCardActionRetrieveFromPileToDeck : RetrieveAction
{
    public required CardPileSO pile;

    public override void Launch(LaunchDetails launch, LaunchParams numbers) =>
        Offer(launch, pile, CardButtonType.RetrieveToTopOfDeck);
}
