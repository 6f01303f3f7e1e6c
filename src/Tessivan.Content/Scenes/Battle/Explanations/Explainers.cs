/*
 * Creates the components that each explain one battle concept and hands them what they need to do
 * it. Every one goes through Of, which sets the text key, the picture, the event that asks for an
 * explanation and the shared record of tutorials served. Build gathers those that belong to the
 * battle as a whole on one object, while WatchStatsOf puts the four stat explainers on an entity
 * itself. They reach the panel only by the ExplainConcept event, which ConceptExplainer also
 * holds.
 */
using Tessivan.Content.Art;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Menus.Explainers;

namespace Tessivan.Content.Scenes.Battle.Explanations;

/// <summary>What a battle explains the first time it comes up, with which picture, and when.</summary>
public static class Explainers
{
    /// <summary>
    /// Compared against the shared CardsPlayed counter, which the discard explainer and the pocket
    /// reminder read too.
    /// </summary>
    private const int CardsBeforePocket = 12;
    private const int PocketUsesOfAnOldHand = 4;

    /// <summary>Stats are explained on whoever bears them first. The entity must be fully built.</summary>
    public static void WatchStatsOf(SceneObject entity)
    {
        var stats = Assets.Stats;
        // Each explainer gets the entity twice over: as the object it sits on and as the one it
        // watches. Call this once for each entity, as every call adds another four.
        entity.With(
            new PoisonExplainer { statTypeSo = stats.Poison }.Of("explain.poison", "Stats/Poison", entity),
            new BleedExplainer { statTypeSo = stats.Bleed }.Of("explain.bleed", "Stats/Bleed", entity),
            new RotExplainer { statTypeSo = stats.Rot }.Of("explain.rot", "Stats/Rot", entity),
            new ThornExplainer { statTypeSo = stats.Thorns }.Of("explain.thorns", "Stats/Thorns", entity));
    }

    public static Explainer OfPocketButton() => new PocketExplainerButton().Of("explain.pocket", "Icons/Pocket");

    /// <summary>
    /// The player is passed on to the armor and card explainers as the entity to watch. The others
    /// follow a counter, a pile or an event instead, and so are given none.
    /// </summary>
    public static SceneObject Build(SceneObject player)
    {
        var (drawPile, played) = (Assets.Piles.Draw, Assets.Counters.CardsPlayed);
        return new SceneObject("Explainers").With(
            new ArmorExplainer().Of("explain.armor", "Icons/Shield", player),
            new ExhaustExplainer().OfCard("explain.exhaust", player),
            new DestroyExplainer().OfCard("explain.destroy", player),
            new XCardExplainer().OfCard("explain.xCards", player),
            new OnDiscardExplainer().OfCard("explain.onDiscard", player),
            new OnDrawExplainer().OfCard("explain.onDraw", player),
            new OnExhaustExplainer().OfCard("explain.onExhaust", player),
            new IntentExplainer { newTurnEvent = Assets.Battle.NewTurn }.Of("explain.intent", "Intents/Attack"),
            new DrawExplainer { drawPile = drawPile }.Of("explain.draw", "Icons/DrawPile"),
            new DiscardExplainer { cardsUsed = played }.Of("explain.discard", "Icons/DiscardPile"),
            new ShuffleBackExplainer { drawPile = drawPile }.Of("explain.shuffle", "Icons/Reroll"),
            new PocketExplainer { intSo = played, intSoThreshold = CardsBeforePocket }
                .Of("explain.pocket", "Icons/Pocket"),
            new PocketReminder
            {
                cardsUsed = played,
                timesUsedPocket = Assets.Counters.PocketUses,
                remindUsePocketAtCardsUsed = Assets.Tutorial.PocketReminderDue,
                timesUsedPocketThreshold = PocketUsesOfAnOldHand,
            }.Of("explain.pocketReminder", "Icons/Pocket"));
    }

    /// <summary>
    /// Card explainers share the card back as their picture.
    /// </summary>
    private static Explainer OfCard(this CardExplainer explainer, string key, SceneObject player) =>
        explainer.Of(key, "Cards/Back", player);

    /// <summary>
    /// Returns the same explainer it was given, so that it can be configured inside a With list.
    /// Without a watched entity the field is set to null in spite of its type, so an explainer that
    /// reads its entity must be given one here.
    /// </summary>
    private static Explainer Of(this Explainer explainer, string key, string picture, SceneObject? watched = null)
    {
        explainer.entity = watched!;
        explainer.conceptExplanation = new() { description = new(key), sprite = Pictures.Get(picture) };
        explainer.explainConceptEvent = Assets.Hud.ExplainConcept;
        explainer.tutorialsServedSO = Assets.Tutorial.Served;
        return explainer;
    }
}
