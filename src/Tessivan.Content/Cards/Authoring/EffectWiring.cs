using Tessivan.Content.Art;
using Tessivan.Engine.Localization;
using Tessivan.Game.CardManagement.CardActions;

namespace Tessivan.Content.Cards.Authoring;

/// <summary>Finishes an effect asset: its texts, its aim, its intent picture and what all effects share.</summary>
internal static class EffectWiring
{
    /// <summary>Aims at one monster, or for a monster at the player. The rules text is "effect.name".</summary>
    public static T AtTarget<T>(T effect, string name, string intent = "Attack")
        where T : BaseCardAction => Wire(effect, name, TargetType.OneEnemy, intent).Described();

    public static T AtAll<T>(T effect, string name, string intent = "Attack")
        where T : BaseCardAction => Wire(effect, name, TargetType.AllEnemies, intent).Described();

    public static T AtSelf<T>(T effect, string name, string intent = "Buff")
        where T : BaseCardAction => Wire(effect, name, TargetType.Self, intent).Described();

    /// <summary>For effects that find their rules text elsewhere, or have none.</summary>
    public static T Wire<T>(T effect, string name, TargetType aim, string intent)
        where T : BaseCardAction
    {
        var (stats, piles) = (Assets.Stats, Assets.Piles);
        effect.Name = name;
        effect.targetType = aim;
        effect.icon = Pictures.Get($"Intents/{intent}");
        effect.statTypeStrength = stats.Strength;
        effect.statTypeDexterity = stats.Dexterity;
        effect.statTypeBleed = stats.Bleed;
        effect.hand = piles.Hand;
        effect.deck = piles.Draw;
        effect.discard = piles.Discard;
        effect.exhaust = piles.Exhaust;
        effect.basePile = piles.Deck;
        effect.cardsToPick = piles.CardsToPick;
        effect.cardsToPickMessage = piles.NextPickMessage;
        return effect;
    }

    public static LocalizedString Text(string name) => new($"effect.{name}");

    public static T Explained<T>(this T effect, LocalizedString? explainer)
        where T : BaseCardAction
    {
        effect.extraDetails = explainer ?? LocalizedString.Empty;
        return effect;
    }

    private static T Described<T>(this T effect)
        where T : BaseCardAction
    {
        effect.description = effect.descriptionSelf = Text(effect.Name);
        return effect;
    }
}
