using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Targets;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.CardManagement.Views;

namespace Tessivan.Game.CardManagement.Play;

/// <summary>One of a card's triggers, given the target and the launching entity.</summary>
public delegate void CardTrigger(Itargetable? target, SceneObject player);

/// <summary>
/// Makes every move of a card between a hand and its piles. The piles change first; the events then tell the hand
/// view what to animate, naming cards by their hand index.
/// </summary>
public interface ICardDrawer
{
    event Action<ICard, Action?>? QueueDrawAnim;
    event Action<int>? QueueSelectCardAnim;
    event Action<int>? QueueDeselectCardAnim;
    event Action<int, Action?>? QueueUseCardAnim;
    event Action<int>? QueueRequestTargetAnim;
    event Action<int, Action<ICard>?, Action?>? QueueDiscardAnim;
    event Action<int>? QueuePocketAnim;
    event Action<Action?>? QueueDiscardAllAnim;
    event Action<int, Action<ICard>?, Action?>? QueueExhaustCardAnim;
    event Action<int>? QueueReturnToDeckAnim;
    event Action<int>? QueueShuffleDiscardAnim;
    event Action<ICard, Action?>? QueueShowCaseCardAnim;
    event Action<TargetQueuedAction>? QueueTargetRequest;
    event Action? OnRequestTarget;

    /// <inheritdoc cref="CardDrawer.OnHandCardLaunching"/>
    event Action<ICard>? OnHandCardLaunching;

    /// <inheritdoc cref="CardDrawer.OnHandCardTakenBack"/>
    event Action<ICard>? OnHandCardTakenBack;

    /// <summary>A step that the view runs behind the animations already waiting.</summary>
    event Action<Action>? QueueAction;
    event Action<ICard?>? QueueRefreshHandPositions;
    event Action<ICard, Action, CardTransformSpecs, bool>? QueueAddCardToHandAnim;
    event Action<ICard, CardPileType, Action, CardTransformSpecs, bool>? QueueAddCardToPileAnim;

    int cardsInHand { get; }

    ICard GetCardAt(int index);
    bool IsInHand(ICard card);

    void Draw(int amount);

    /// <summary>Shows cards that are already where they belong, such as the hand of a resumed battle.</summary>
    void Draw(List<ICard> cards);
    void PlaceCardInHand(ICard card);
    void AddCardToPile(
        ICard card,
        CardPileType cardPileType,
        CardTransformSpecs cardTransformSpecs,
        CardPileSO.Position position,
        bool showCardToUser);

    void PlayCardAt(int index, Itargetable? target, bool useEnergy, int numTimes);
    void UseCurrentCard();

    /// <summary>Runs a trigger, first asking the player for a target when one is wanted and none is given.</summary>
    void ProcessAction(
        ICard card,
        CardTrigger cardModifiers,
        Action? postLaunch,
        int cardIndex,
        bool requestTarget,
        Itargetable? target,
        int numTimes,
        bool animateUse);

    void DiscardSpecificCard(ICard card, bool processDiscard, Action? onComplete = null);
    void DiscardAllInHand(bool processDiscard);
    void DiscardHand();
    void ExhaustSpecificCard(ICard card, bool processExhaust, Action? onComplete = null);
    void ExhaustAllInHand();
    void DestroySpecificCard(ICard card);
    void ReturnSpecificCardToDeck(ICard card, CardPileSO.Position position);
    void PocketSpecificCard(ICard card);

    void MoveCardSelection(int direction);
    void DeselectCardAtIndex(int index);
    void RefreshHandPositions(ICard? card = null);
    void ShowCaseCard(ICard card, Action? onComplete);

    void AddToCardDrawer(ICardObject cardObject);
    ICardObject? RemoveFromCardDrawer(ICard card);
}
