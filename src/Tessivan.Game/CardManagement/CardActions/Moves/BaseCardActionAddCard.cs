/*
 * Resolves the entry's pile and the card to copy, then has the player's drawer put numbers.value
 * new copies there. A known original is copied at once and the launch completes straight after; a
 * card still to be picked goes through RunOnPickedCard, which completes the launch when the
 * request has ended and the pick has reported. TypeOf serves both the launch and the rules text,
 * where MessageFor chooses the sentence by pile, position and kind of card.
 */
using Tessivan.Engine.Localization;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.CardManagement.Play;
using Tessivan.Game.CardManagement.Views;

namespace Tessivan.Game.CardManagement.CardActions.Moves;

/// <summary>Adds copies of a given card, of its own card or of a picked card to one of the player's piles.</summary>
public sealed class BaseCardActionAddCard : BaseCardAction
{
    /// <summary>Where on the screen the new cards come from.</summary>
    public required CardTransformSpecs cardTransformSpecs;
    public required LocalizedString topOfDrawMsg;
    public required LocalizedString bottomOfDrawMsg;
    public required LocalizedString drawMsg;
    public required LocalizedString discardMsg;
    public required LocalizedString handMsg;
    public required LocalizedString baseDeckMsg;
    public required LocalizedString copyOfThisCardTopOfDrawMsg;
    public required LocalizedString copyOfThisCardBottomOfDrawMsg;
    public required LocalizedString copyOfThisCardDrawMsg;
    public required LocalizedString copyOfThisCardDiscardMsg;
    public required LocalizedString copyOfThisCardHandMsg;
    public required LocalizedString pickedTopOfDrawMsg;
    public required LocalizedString pickedBottomOfDrawMsg;
    public required LocalizedString pickedDrawMsg;
    public required LocalizedString pickedDiscardMsg;
    public required LocalizedString pickedHandMsg;
    public required LocalizedString pickCardMsg;

    public override void Launch(LaunchDetails launch, LaunchParams numbers)
    {
        // Checked first, so an entry with an unsupported pile, such as exhaust, throws before
        // anything is asked or added.
        var pileType = TypeOf(numbers.relevantCardPile)
            ?? throw new ArgumentOutOfRangeException(nameof(numbers), "Cards cannot be added to this pile.");

        // Monsters add cards too, so the drawer is not the launcher's.
        var drawer = FindTagged<ICardDrawer>(Teams.Player);
        // Null means that the player has yet to pick the card; an entry that lacks its card throws
        // instead.
        if (CardToCopy(launch, numbers) is not { } original)
        {
            // RunOnPickedCard reads the message when it is called, so the prompt has to be in
            // place before. The effect's own sentence goes in as a parameter.
            cardsToPickMessage.value = pickCardMsg;
            cardsToPickMessage.parameters.Add(GetDescription(launch, numbers, showUpgradeSample: false));
            RunOnPickedCard(CopyPicked, launch.onComplete, 1, PickHandler, this, _ => 1);
            return;
        }

        AddCopies(original, pileType);
        // Cards for the base pile join the draw pile too, as separate copies: a value of 2 makes
        // four cards.
        if (pileType == CardPileType.Base)
        {
            AddCopies(original, CardPileType.Draw);
        }

        launch.Complete();

        void CopyPicked(ICard picked, Action done)
        {
            // The copies go in before the report, because done may be the last one outstanding and
            // complete the launch.
            AddCopies(picked, pileType);
            done();
            drawer.RefreshHandPositions();
        }

        void AddCopies(ICard card, CardPileType pile)
        {
            for (var i = 0; i < numbers.value; i++)
            {
                // Each pass makes its own Card, so no two copies are the same object. A value of 0
                // or less adds none.
                drawer.AddCardToPile(new Card(card), pile, cardTransformSpecs, numbers.position, showCardToUser: true);
            }
        }
    }

    /// <summary>
    /// The count fills the first slot and the card's name the second, in the singular only for
    /// exactly 1. The name is null when the entry has no card asset.
    /// </summary>
    public override string GetDescription(LaunchDetails launch, LaunchParams numbers, bool showUpgradeSample) =>
        StringTables.Format(
            AddUpgradeSample(MessageFor(numbers), numbers, showUpgradeSample),
            numbers.value,
            numbers.value == 1 ? numbers.cardSo?.cardName : numbers.cardSo?.cardNamePlural);

    /// <summary>
    /// A specific card without its asset matches no earlier arm and reaches the throw.
    /// </summary>
    private static ICard? CardToCopy(LaunchDetails launch, LaunchParams numbers) => numbers switch
    {
        { addCardType: AddCardType.SpecificCard, cardSo: { } asset } => new Card(asset),
        { addCardType: AddCardType.DuplicateSelf } => launch.OriginCard,
        { addCardType: AddCardType.CopyPicked } => null,
        _ => throw new ArgumentOutOfRangeException(nameof(numbers), "The entry names no card to add."),
    };

    /// <summary>
    /// Compares with the wired piles. On null, Launch throws while MessageFor falls back to an
    /// empty text, so a description can still be built.
    /// </summary>
    private CardPileType? TypeOf(CardPileSO? pile) =>
        pile == deck ? CardPileType.Draw
        : pile == discard ? CardPileType.Discard
        : pile == basePile ? CardPileType.Base
        : pile == hand ? CardPileType.Hand
        : null;

    private LocalizedString MessageFor(LaunchParams numbers)
    {
        // The top and bottom arms must stand before the general draw arm, which would otherwise
        // take them. The base pile has one sentence, whatever the kind of card.
        return (TypeOf(numbers.relevantCardPile), numbers.position) switch
        {
            (CardPileType.Draw, CardPileSO.Position.Top) =>
                ByKind(pickedTopOfDrawMsg, copyOfThisCardTopOfDrawMsg, topOfDrawMsg),
            (CardPileType.Draw, CardPileSO.Position.Bottom) =>
                ByKind(pickedBottomOfDrawMsg, copyOfThisCardBottomOfDrawMsg, bottomOfDrawMsg),
            (CardPileType.Draw, _) => ByKind(pickedDrawMsg, copyOfThisCardDrawMsg, drawMsg),
            (CardPileType.Discard, _) => ByKind(pickedDiscardMsg, copyOfThisCardDiscardMsg, discardMsg),
            (CardPileType.Hand, _) => ByKind(pickedHandMsg, copyOfThisCardHandMsg, handMsg),
            (CardPileType.Base, _) => baseDeckMsg,
            _ => LocalizedString.Empty,
        };

        LocalizedString ByKind(LocalizedString picked, LocalizedString thisCard, LocalizedString other) =>
            numbers.addCardType switch
            {
                AddCardType.CopyPicked => picked,
                AddCardType.DuplicateSelf => thisCard,
                AddCardType.SpecificCard => other,
                _ => throw new ArgumentOutOfRangeException(nameof(numbers), "Unknown kind of card to add."),
            };
    }
}
