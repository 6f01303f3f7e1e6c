using Tessivan.Game.CardManagement.Picking;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Content.Variables;

/// <summary>The player's piles, and the state of picking cards and of the pocket.</summary>
public sealed class CardVariables
{
    public const int Unlimited = 999;

    /// <summary>The cards of the run. A battle deals them into the other piles.</summary>
    public readonly CardPileSO Deck = Pile("baseDeck");
    public readonly CardPileSO Draw = Pile("drawPile");
    public readonly CardPileSO Hand = Pile("hand", maxCards: 10);
    public readonly CardPileSO Discard = Pile("discardPile");
    public readonly CardPileSO Exhaust = Pile("exhaustPile");

    /// <summary>Keeps its cards from turn to turn and from battle to battle.</summary>
    public readonly CardPileSO Pocket = Pile("pocketPile", maxCards: 2);

    public readonly CSharpEventSO RefreshCardPositions = new("refreshCardPositions");

    /// <summary>Opens the pile viewer; its parameter is a <see cref="DeckDisplayParams"/>.</summary>
    public readonly CSharpEventSO DeckDisplay = new("deckDisplay");

    /// <summary>How many cards the viewer still lets the player take from a pile.</summary>
    public readonly IntSO CardsToRetrieve = new("timesToPlayCardFromPile");

    public readonly IntSO CardsToPick = new("cardsToPick");
    public readonly IntSO TotalCardsPicked = new("totalCardsSelected");
    public readonly PickCardInstructionsSO PickRequest = new() { Name = "pickCardInstructions" };
    public readonly BoolSO PickHasDoneButton = new("enableBackButton");
    public readonly BoolSO PickShowsEnergy = new("enableEnergyCloner");

    /// <summary>The prompt of the current pick request.</summary>
    public readonly LocalizedStringSO PickMessage = new("pickMessage");

    /// <summary>Where an effect drafts its prompt, so that a waiting request leaves the shown one alone.</summary>
    public readonly LocalizedStringSO NextPickMessage = new("cardsToPickMessage");

    /// <summary>The pocket button: fills an empty pocket, opens one that holds cards.</summary>
    public readonly CSharpEventSO UsePocket = new("usePocket");

    /// <summary>The button in the open pocket that puts more cards into it.</summary>
    public readonly CSharpEventSO AddToPocket = new("addToPocket");
    public readonly BoolSO PocketVisible = new("pocketVisible");
    public readonly BoolSO CanAddToPocket = new("enableAddToPocket");

    /// <summary>A pile whose title is the text "pile.name".</summary>
    private static CardPileSO Pile(string name, int maxCards = Unlimited) => new()
    {
        Name = name,
        IsSaveable = true,
        pileName = new($"pile.{name}"),
        maxCards = maxCards,
        cardDB = new(() => Assets.Cards.Database),
    };
}
