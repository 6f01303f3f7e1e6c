/*
 * Wires the components for drawing, picking, pocketing and launching cards to the shared variables
 * in Assets. They meet through those variables and events: a count of cards to pick, for instance,
 * reaches the pick handler, the card views and the effects as one CardsToPick. The caller makes
 * the two drawers and the pick handler first, then passes them to Pocket. Both drawers have the
 * same type, so swapping them compiles, but the first must be the one that works on the real hand.
 * Each factory call returns new components.
 */
using Tessivan.Content.Variables;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.CardManagement.Picking;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.CardManagement.Play;
using Tessivan.Game.CardManagement.Pocket;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Content.Cards;

/// <summary>Builds the components that hold a battle's card rules. None of them draws anything.</summary>
public static class CardLogic
{
    /// <summary>
    /// Looked up on each use and not stored, so this class keeps no state of its own.
    /// </summary>
    private static CardVariables Piles => Assets.Piles;

    /// <summary>Goes on the player's entity, which launches the cards.</summary>
    public static CardDrawer Drawer() => Drawer(Piles.Hand);

    /// <summary>Shows the pocket's cards through a second hand view. It moves no card itself.</summary>
    public static CardDrawer PocketDrawer() => Drawer(new CardPileSO
    {
        Name = "pocketHand",
        pileName = Piles.Pocket.pileName,
        maxCards = CardVariables.Unlimited,
        cardDB = Piles.Pocket.cardDB,
    });

    /// <summary>
    /// The tag lets other code find this entity. The pick variables given here are the ones the
    /// launchers and effects use, so replacing one means replacing it in all of them.
    /// </summary>
    public static SceneObject PickHandler() => new SceneObject("Pick Handler")
        .Tagged(PickCardHandler.ObjectTag)
        .With(new PickCardHandler
        {
            refreshCardPositions = Piles.RefreshCardPositions,
            _cardsToPick = Piles.CardsToPick,
            _message = Piles.PickMessage,
            hand = Piles.Hand,
            pickCardInstructionsSo = Piles.PickRequest,
            enableBackButton = Piles.PickHasDoneButton,
            enableEnergyCloner = Piles.PickShowsEnergy,
        });

    /// <summary>Answers the pocket's two buttons.</summary>
    /// <param name="handObject">The parent of the hand's card views, on <paramref name="handCanvas"/>.</param>
    public static SceneObject Pocket(
        CardDrawer drawer, CardDrawer pocketDrawer, PickCardHandler picks, Canvas handCanvas, SceneObject handObject) =>
        new SceneObject("Pocket Logic").With(
            Pocketing(drawer, picks, Piles.UsePocket, evenIfInUse: false),
            Pocketing(drawer, picks, Piles.AddToPocket, evenIfInUse: true),
            new SelectFromPocket
            {
                eventSo = Piles.UsePocket,
                pocketDrawer = pocketDrawer,
                handDrawer = drawer,
                pickCardHandler = picks,
                handPile = Piles.Hand,
                pocketPile = Piles.Pocket,
                message = new("pick.fromPocket"),
                notificationEvent = Assets.Interface.Notification,
                handCardsCanvas = handCanvas,
                handObject = handObject,
                pocketVisible = Piles.PocketVisible,
                currentState = Assets.Battle.CurrentState,
            },
            new AddToPocketEnabledListener
            {
                enableAddToPocket = Piles.CanAddToPocket,
                pocketVisible = Piles.PocketVisible,
                pocketPile = Piles.Pocket,
            });

    /// <summary>What makes a card view playable and pickable, beside its brain and its data.</summary>
    public static Component[] Launchers() =>
    [
        new CardPickedLauncher { cardsToPick = Piles.CardsToPick, totalCardsSelected = Piles.TotalCardsPicked },
        new CardLaunchListener
        {
            cardsLeftToPick = Piles.CardsToPick,
            timesToPlay = Assets.Battle.TimesToPlay,
            notificationEvent = Assets.Interface.Notification,
        },
    ];

    /// <summary>
    /// The hand is the only thing that differs between the two drawers. PocketDrawer passes a
    /// separate pile that borrows the pocket's name and card database, while draw, discard,
    /// exhaust, energy and the rest stay common to both.
    /// </summary>
    private static CardDrawer Drawer(CardPileSO hand) => new()
    {
        refreshCardPositions = Piles.RefreshCardPositions,
        drawPile = Piles.Draw,
        exhaustPile = Piles.Exhaust,
        discardPile = Piles.Discard,
        hand = hand,
        baseDeck = Piles.Deck,
        pocketPile = Piles.Pocket,
        energy = Assets.Battle.Energy,
        notificationEvent = Assets.Interface.Notification,
    };

    /// <summary>
    /// Made twice by Pocket: for UsePocket with the flag off, and for AddToPocket with it on.
    /// SelectFromPocket is given the UsePocket event as well, so that one button concerns two
    /// components, and a change to when either responds must take the other into account. Both
    /// receive the same CurrentState, pick handler and piles.
    /// </summary>
    private static PocketSelectedCards Pocketing(
        CardDrawer drawer, PickCardHandler picks, CSharpEventSO button, bool evenIfInUse) => new()
        {
            eventSo = button,
            forcePocket = evenIfInUse,
            pickCardHandler = picks,
            cardDrawer = drawer,
            message = new("pick.toPocket"),
            notificationEvent = Assets.Interface.Notification,
            energy = Assets.Battle.Energy,
            curseTierSo = Assets.Tiers.Curse,
            handPile = Piles.Hand,
            pocketPile = Piles.Pocket,
            currentState = Assets.Battle.CurrentState,
        };
}
