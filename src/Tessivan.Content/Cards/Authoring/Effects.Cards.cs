/*
 * Sets up the effects that draw, discard, exhaust, upgrade, cheapen, retrieve and add cards, each
 * made once while an Effects object is constructed. The action classes hold the behaviour; what is
 * decided here is the name, aim, intent picture, texts and the shared variables an action works
 * on. Apart from Settle and AddCard, they pass through AtSelf, which derives the rules text from
 * the name. Construction reads Assets.Piles, Assets.Stats and Assets.Tiers, so none of those may
 * depend on an Effects object in turn.
 */
using Tessivan.Engine.Localization;
using Tessivan.Game.CardManagement.CardActions;
using Tessivan.Game.CardManagement.CardActions.Moves;
using Tessivan.Game.CardManagement.CardActions.Picks;
using Tessivan.Game.CardManagement.Views;
using static Tessivan.Content.Cards.Authoring.EffectWiring;

namespace Tessivan.Content.Cards.Authoring;

// The effects that act on cards.
public sealed partial class Effects
{
    /// <summary>
    /// Static because an instance field's initialiser cannot read another instance field. The key
    /// is used whole, as only Text puts "effect." in front of a name.
    /// </summary>
    private static readonly LocalizedString Exhausts = new("exhaustExplainer");

    public readonly BaseCardAction Draw = AtSelf(new BaseCardActionDraw(), "draw");
    public readonly BaseCardAction PlayTop = AtSelf(new BaseCardActionPlayTopDraw(), "playTop");
    public readonly BaseCardAction DiscardHand = AtSelf(new BaseCardActionDiscardAll(), "discardHand");
    public readonly BaseCardAction ExhaustHand =
        AtSelf(new BaseCardActionExhaustAll(), "exhaustHand").Explained(Exhausts);
    public readonly BaseCardAction DiscardThis = AtSelf(new BaseCardActionDiscard(), "discardThis");
    public readonly BaseCardAction ExhaustThis = AtSelf(new BaseCardActionExhaust(), "exhaustThis").Explained(Exhausts);
    /// <summary>
    /// Wire leaves the description fields untouched, where AtSelf would point both at
    /// "effect.settle". The aim and the picture must therefore be spelled out.
    /// </summary>
    public readonly BaseCardAction Settle = Wire(new BaseCardActionDeselect(), "settle", TargetType.Self, "Wait");
    public readonly BaseCardAction UpgradeThis = AtSelf(new BaseCardActionUpgradeSelf(), "upgradeThis");
    public readonly BaseCardAction UpgradeThisForRun = AtSelf(new BaseCardActionUpgradeSelfPerm(), "upgradeThisForRun");
    public readonly BaseCardAction CheapenThisForRun =
        AtSelf(new BaseCardActionReduceEnergyCostPermSelf(), "cheapenThisForRun");
    /// <summary>
    /// Explained overwrites the single extraDetails text, so an effect carries one explainer. This
    /// one and DestroyAfter have their own in place of the general exhaust text.
    /// </summary>
    public readonly BaseCardAction ExhaustAfter =
        AtSelf(new BaseCardActionExhaustSelfTick(), "exhaustAfter").Explained(new("exhaustAfterExplainer"));
    public readonly BaseCardAction DestroyAfter =
        AtSelf(new BaseCardActionDestroySelfTick(), "destroyAfter").Explained(new("destroyAfterExplainer"));
    public readonly BaseCardAction RemoveCurses =
        AtSelf(new BaseCardActionRemoveCards { cardTierToRemove = Assets.Tiers.Curse }, "removeCurses");

    /// <summary>
    /// The prompt and the rules text are separate entries: "pick.discard" is shown while picking,
    /// "effect.discardPicked" describes the effect. The last argument replaces the default "Buff"
    /// picture.
    /// </summary>
    public readonly BaseCardAction DiscardPicked =
        AtSelf(new BaseCardActionDiscardPicked { pickCardMsg = new("pick.discard") }, "discardPicked", "Debuff");
    public readonly BaseCardAction ExhaustPicked =
        AtSelf(new BaseCardActionExhaustPicked { pickCardMsg = new("pick.exhaust") }, "exhaustPicked")
            .Explained(Exhausts);
    public readonly BaseCardAction UpgradePicked =
        AtSelf(new BaseCardActionUpgradeCard { pickCardMsg = new("pick.upgrade") }, "upgradePicked");
    public readonly BaseCardAction UpgradePickedForRun =
        AtSelf(new BaseCardActionPermUpgradeCard { pickCardMsg = new("pick.upgradeForRun") }, "upgradePickedForRun");
    public readonly BaseCardAction CheapenPicked =
        AtSelf(new BaseCardActionReduceEnergyCost { pickCardMsg = new("pick.cheapen") }, "cheapenPicked");

    /// <summary>
    /// Besides its general text "effect.retrieve", this needs one text for each pile it can take
    /// from, such as "effect.retrieve.draw".
    /// </summary>
    public readonly BaseCardAction Retrieve = AtSelf(
        new BaseCardActionRetreiveFromPile
        {
            deckDisplay = Assets.Piles.DeckDisplay,
            timesToPlayCardFromPile = Assets.Piles.CardsToRetrieve,
            playFromDeck = Text("retrieve.draw"),
            playFromDiscard = Text("retrieve.discard"),
            playFromExhaust = Text("retrieve.exhaust"),
        },
        "retrieve").Explained(new("retrieveExplainer"));

    /// <summary>
    /// Works on the same DeckDisplay and CardsToRetrieve as Retrieve, so a change to how either is
    /// used reaches both effects. The source pile is fixed here, so one rules text is enough.
    /// </summary>
    public readonly BaseCardAction DiscardToTop = AtSelf(
        new BaseCardActionRetrieveFromPileToDeck
        {
            deckDisplay = Assets.Piles.DeckDisplay,
            timesToPlayCardFromPile = Assets.Piles.CardsToRetrieve,
            pile = Assets.Piles.Discard,
        },
        "discardToTop");

    /// <summary>
    /// The wording depends on which card is added and where it goes, so sixteen texts are supplied
    /// and no single description is set. A named card has six destinations; a copy of this card or
    /// a picked card has five, without the base deck. A new destination needs a text in each group
    /// that can use it.
    /// </summary>
    public readonly BaseCardAction AddCard = Wire(
        new BaseCardActionAddCard
        {
            cardTransformSpecs = NewCardOrigin(),
            topOfDrawMsg = Text("add.top"),
            bottomOfDrawMsg = Text("add.bottom"),
            drawMsg = Text("add.draw"),
            discardMsg = Text("add.discard"),
            handMsg = Text("add.hand"),
            baseDeckMsg = Text("add.deck"),
            copyOfThisCardTopOfDrawMsg = Text("addThis.top"),
            copyOfThisCardBottomOfDrawMsg = Text("addThis.bottom"),
            copyOfThisCardDrawMsg = Text("addThis.draw"),
            copyOfThisCardDiscardMsg = Text("addThis.discard"),
            copyOfThisCardHandMsg = Text("addThis.hand"),
            pickedTopOfDrawMsg = Text("addPicked.top"),
            pickedBottomOfDrawMsg = Text("addPicked.bottom"),
            pickedDrawMsg = Text("addPicked.draw"),
            pickedDiscardMsg = Text("addPicked.discard"),
            pickedHandMsg = Text("addPicked.hand"),
            pickCardMsg = new("pick.copy"),
        },
        "addCard",
        TargetType.Self,
        "Curse");

    /// <summary>Where a card that joins the battle first appears: small, in the middle of the screen.</summary>
    public static CardTransformSpecs NewCardOrigin() =>
        new() { Position = new(0.5f, 0.6f), Pivot = new(0.5f, 0.5f), scale = 0.2f, isPercent = true };
}
