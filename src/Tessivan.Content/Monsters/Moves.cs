using Tessivan.Content.Art;
using Tessivan.Content.Battle;
using Tessivan.Content.Cards;
using Tessivan.Content.Cards.Authoring;
using Tessivan.Engine.Localization;
using Tessivan.Game.Battle.Buffs;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.CardActions;
using Tessivan.Game.CardManagement.CardActions.Attacks;
using Tessivan.Game.CardManagement.CardActions.Spells;

namespace Tessivan.Content.Monsters;

/// <summary>
/// The effects that monsters launch, each under the icon of its intent. A move's numbers are those of a lone
/// monster on the first floor; one with a growth gains that share per floor and is shared out in a group.
/// </summary>
public sealed class Moves
{
    private const float DamageGrowth = 0.5f;
    private const float GuardGrowth = 0.6f;
    private const float BuffGrowth = 0.25f;

    private readonly BaseCardAction _attack = Intent(new BaseCardActionDamage(), "Intents/Attack", "attack");
    private readonly BaseCardAction _smash = Intent(new BaseCardActionDamage(), "Intents/HeavyAttack", "attack");
    private readonly BaseCardAction _flurry = Intent(new BaseCardActionDamage(), "Intents/MultiAttack", "flurry");
    private readonly BaseCardAction _ram = Intent(new BaseCardActionArmorDamage(), "Intents/HeavyAttack", "ram");
    private readonly BaseCardAction _guard = Intent(new BaseCardActionArmorSelf(), "Intents/Defend", "guard");
    private readonly BaseCardAction _heal = Intent(new BaseCardActionHealSelf(), "Intents/Heal", "heal");
    private readonly BaseCardAction _pierce = Intent(new BaseCardActionLoseArmor(), "Intents/Debuff", "pierce");
    private readonly BaseCardAction _burst = Intent(new BaseCardActionDamageSelf(), "Stats/Rot", "burst");

    // A sentence and an icon, with nothing behind them.
    private readonly BaseCardAction _rest = Intent(new BaseCardActionTest(), "Intents/Wait", "rest");

    private readonly BaseCardAction _steal =
        Intent(new BaseCardActionEarnGold { playerPurse = Assets.Run.Gold }, "Icons/Gold", "steal");

    private readonly BaseCardAction _cleanse =
        Intent(new BaseCardActionRemoveStat { statTypeToUse = Assets.Stats.Poison }, "Stats/Cleanse", "cleanse");

    private readonly BaseCardAction _sap =
        Intent(new BaseCardActionRemoveStat { statTypeToUse = Assets.Stats.Strength }, "Intents/Debuff", "sap");

    public CardAction Attack(int damage) => Use(_attack, damage, DamageGrowth);

    public CardAction Smash(int damage) => Use(_smash, damage, DamageGrowth);

    public CardAction Flurry(int damage, int times) => Use(_flurry, damage, DamageGrowth, times: times);

    /// <summary>Hits for as much as the monster has armour.</summary>
    public CardAction Ram() => Use(_ram, 1);

    public CardAction Guard(int armor) => Use(_guard, armor, GuardGrowth);

    public CardAction Heal(int health) => Use(_heal, health, GuardGrowth);

    /// <summary>Takes the player's armour at once, so before any hit of the same turn lands.</summary>
    public CardAction Pierce() => Use(_pierce, 1);

    public CardAction Rest() => Use(_rest, 1);

    /// <summary>The effect's text names the amount.</summary>
    public CardAction Steal() => Use(_steal, -5);

    public CardAction Sap(int strength) => Use(_sap, strength);

    public CardAction Gain(BuffSO buff, int amount) =>
        Use(Applying(buff, "Intents/Buff"), amount, BuffGrowth, onSelf: true);

    public CardAction Inflict(BuffSO buff, int amount) => Use(Applying(buff, buff.icon!.Name), amount, BuffGrowth);

    /// <summary>Takes points off one of the player's stats, through a timed buff.</summary>
    public CardAction Hamper(BuffSO buff, int by, int turns) =>
        Use(Applying(buff, buff.icon!.Name), -by, turns: turns);

    /// <summary>Puts a curse on the discard pile, for this battle only.</summary>
    public CardAction Curse(CardSO curse) => Entries.AddCard(curse, Assets.Piles.Discard);

    /// <summary>What poison past the cleansing share makes a monster do.</summary>
    public CardAction Cleanse() => Use(_cleanse, 0, onSelf: true, removeAll: true);

    /// <summary>What rot does to whoever it bursts on.</summary>
    public CardAction RotBurst() => Use(_burst, Buffs.RotThreshold);

    private static CardAction Use(
        BaseCardAction effect,
        int value,
        float growth = 0,
        int times = 1,
        int turns = 1,
        bool onSelf = false,
        bool removeAll = false) => new()
        {
            action = effect,
            baseValue = value,
            upgradeMult = growth,
            timesToLaunch = times,
            duration = turns,
            targetSelf = onSelf,
            removeAll = removeAll,
        };

    private static BaseCardAction Applying(BuffSO buff, string icon) =>
        Wired(new BaseCardActionApplyBuffs { buff = buff }, buff.Name, icon);

    private static BaseCardAction Intent(BaseCardAction effect, string icon, string text)
    {
        effect.description = effect.descriptionRemoveAllSelf = new LocalizedString($"intent.{text}");
        return Wired(effect, text, icon);
    }

    private static BaseCardAction Wired(BaseCardAction effect, string name, string icon)
    {
        EffectWiring.Wire(effect, name, TargetType.OneEnemy, intent: "Wait").icon = Pictures.Get(icon);
        return effect;
    }
}
