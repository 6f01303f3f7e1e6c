/*
 * Turns short calls into the card actions that cards and monster turns are made of. Each public
 * method picks an effect from Assets.Effects and hands it, with its numbers, to Entry, which fills
 * in a new CardAction. As the entry is new on each call, a method may still adjust it before
 * returning it, as MultiplyOwn does. Numbers that vary by card live in the entry, while what the
 * effect does stays in the effect, so Assets.Effects must be filled before the first card is
 * built.
 */
using Tessivan.Content.Cards.Authoring;
using Tessivan.Game.Battle.Buffs;
using Tessivan.Game.CardManagement.CardActions;
using Tessivan.Game.CardManagement.Piles;

namespace Tessivan.Content.Cards;

/// <summary>
/// The words that cards and monster turns are written in. <c>up</c> is what each upgrade of a card adds to the number.
/// </summary>
public static partial class Entries
{
    /// <summary>
    /// Looked up again on each use, so no effect is held here from before the assets were set up.
    /// </summary>
    private static Effects Effect => Assets.Effects;

    /// <summary>
    /// One hit and several hits are separate effects. Damage(4, up: 1, times: 3) becomes a Flurry
    /// with base 4 launched three times, so one upgrade adds 1 to each of the three hits.
    /// </summary>
    public static CardAction Damage(int amount, int up = 0, int times = 1) =>
        Entry(times == 1 ? Effect.Damage : Effect.Flurry, amount, up, times);

    /// <summary>
    /// Splits on times as Damage does: 1 picks DamageAll, and any other number picks FlurryAll.
    /// </summary>
    public static CardAction DamageAll(int amount, int up = 0, int times = 1) =>
        Entry(times == 1 ? Effect.DamageAll : Effect.FlurryAll, amount, up, times);

    /// <summary>Hits every monster, but only on every so many plays.</summary>
    public static CardAction Fuse(int amount, int up, int plays) => Entry(Effect.Fuse, amount, up, plays: plays);

    /// <summary>
    /// Takes and stores a positive number, unlike LoseEnergy and LoseGold, which flip the sign. A
    /// negative up makes the price fall: LoseHealth(4, up: -1) costs 4, then 3, then 2.
    /// </summary>
    public static CardAction LoseHealth(int amount, int up = 0) => Entry(Effect.LoseHealth, amount, up);

    public static CardAction DamagePerOwnArmor(int amount, int up = 0) => Entry(Effect.OwnArmorDamage, amount, up);

    public static CardAction DamagePerTargetArmor(int amount, int up = 0) =>
        Entry(Effect.TargetArmorDamage, amount, up);

    /// <summary>
    /// The stat is part of the effect, which is asked for by stat; the entry itself holds only the
    /// amount for each point.
    /// </summary>
    public static CardAction DamagePer(StatTypeSO stat, int amount, int up = 0) =>
        Entry(Effect.DamagePer(stat), amount, up);

    /// <summary>
    /// Here one effect serves all piles, and the pile to count travels in the entry as
    /// relevantCardPile.
    /// </summary>
    public static CardAction DamagePer(CardPileSO pile, int amount, int up = 0) =>
        Entry(Effect.PileDamage, amount, up, pile: pile);

    public static CardAction WoundDamage(int percent, int up = 0) => Entry(Effect.WoundDamage, percent, up);

    public static CardAction OpeningTriple(int amount, int up = 0) => Entry(Effect.OpeningTriple, amount, up);

    public static CardAction OpeningOnly(int amount, int up = 0) => Entry(Effect.OpeningOnly, amount, up);

    public static CardAction ShareOfHealth(int percent, int up = 0) => Entry(Effect.ShareOfHealth, percent, up);

    public static CardAction ShareOfMaxHealth(int percent, int up = 0) => Entry(Effect.ShareOfMaxHealth, percent, up);

    /// <summary>
    /// The percentage is what to cut down to, so a stronger card has a lower one: CutTo(55, up: -5)
    /// gives 55, then 50.
    /// </summary>
    public static CardAction CutTo(int percent, int up = 0) => Entry(Effect.CutTo, percent, up);

    public static CardAction CutAllTo(int percent, int up = 0) => Entry(Effect.CutAllTo, percent, up);

    /// <summary>
    /// The number is the damage of the blow. The entry holds none for the reward, so upgrades raise
    /// only the damage; the other Fatal methods work the same way.
    /// </summary>
    public static CardAction FatalGold(int damage, int up = 0) => Entry(Effect.FatalGold, damage, up);

    public static CardAction FatalHeal(int damage, int up = 0) => Entry(Effect.FatalHeal, damage, up);

    public static CardAction FatalMaxHealth(int damage, int up = 0) => Entry(Effect.FatalMaxHealth, damage, up);

    public static CardAction FatalUpgrade(int damage, int up = 0) => Entry(Effect.FatalUpgrade, damage, up);

    public static CardAction FatalEcho(int damage, int up = 0) => Entry(Effect.FatalEcho, damage, up);

    public static CardAction FatalStrength(int damage, int up = 0) => Entry(Effect.FatalStrength, damage, up);

    public static CardAction Armor(int amount, int up = 0) => Entry(Effect.Armor, amount, up);

    public static CardAction WoundArmor(int percent, int up = 0) => Entry(Effect.WoundArmor, percent, up);

    public static CardAction StripArmor() => Entry(Effect.StripArmor);

    public static CardAction DropArmor() => Entry(Effect.DropArmor);

    public static CardAction Heal(int amount, int up = 0) => Entry(Effect.Heal, amount, up);

    public static CardAction MaxHealth(int amount, int up = 0) => Entry(Effect.MaxHealth, amount, up);

    public static CardAction Energy(int amount, int up = 0) => Entry(Effect.Energy, amount, up);

    /// <summary>
    /// Stored negated, so LoseEnergy(1) has a base value of -1. Pass a positive amount: a negative
    /// one would turn the loss into a gain.
    /// </summary>
    public static CardAction LoseEnergy(int amount) => Entry(Effect.LoseEnergy, -amount);

    public static CardAction MultiplyEnergy(int factor, int up = 0) => Entry(Effect.MultiplyEnergy, factor, up);

    public static CardAction Gold(int amount, int up = 0) => Entry(Effect.Gold, amount, up);

    /// <summary>Takes from the player's purse, whoever launches it.</summary>
    public static CardAction LoseGold(int amount) => Entry(Effect.LoseGold, -amount);

    public static CardAction Echo(int amount, int up = 0) => Entry(Effect.Echo, amount, up);

    public static CardAction DrawPerTurn(int amount, int up = 0) => Entry(Effect.DrawPerTurn, amount, up);

    public static CardAction DexterityForRun(int amount, int up = 0) => Entry(Effect.DexterityForRun, amount, up);

    public static CardAction Provoke() => Entry(Effect.Provoke);

    /// <summary>Puts a buff on the target. Only a timed buff reads <paramref name="turns"/>.</summary>
    public static CardAction Apply(BuffSO buff, int amount, int up = 0, int turns = 1) =>
        Entry(Effect.ApplyBuff(buff, TargetType.OneEnemy), amount, up, turns: turns);

    /// <summary>Puts a buff on every living monster, whoever launches it.</summary>
    public static CardAction ApplyAll(BuffSO buff, int amount, int up = 0, int turns = 1) =>
        Entry(Effect.ApplyBuff(buff, TargetType.AllEnemies), amount, up, turns: turns);

    /// <summary>Puts a buff on the launcher.</summary>
    public static CardAction Gain(BuffSO buff, int amount, int up = 0, int turns = 1) =>
        Entry(Effect.ApplyBuff(buff, TargetType.Self), amount, up, turns: turns);

    /// <summary>
    /// Leaves the target to the effect's own target type; use MultiplyOwn to act on the launcher.
    /// </summary>
    public static CardAction Multiply(StatTypeSO stat, int factor, int up = 0) =>
        Entry(Effect.Multiply(stat), factor, up);

    /// <summary>
    /// Turns only this new entry toward the launcher and leaves the effect's own target type as it
    /// was.
    /// </summary>
    public static CardAction MultiplyOwn(StatTypeSO stat, int factor, int up = 0)
    {
        var entry = Multiply(stat, factor, up);
        // Has to follow the call above, since Entry has by then set the flag from the effect.
        entry.targetSelf = true;
        return entry;
    }

    /// <summary>Takes all of a stat off the launcher.</summary>
    public static CardAction Cleanse(StatTypeSO stat) => Entry(Effect.Remove(stat, TargetType.Self), all: true);

    /// <summary>Takes all of a stat off the target.</summary>
    public static CardAction Strip(StatTypeSO stat) => Entry(Effect.Remove(stat, TargetType.OneEnemy), all: true);

    /// <summary>
    /// The one place where an entry is filled in. Fuse(22, up: 6, plays: 2) gives baseValue 22,
    /// upgradeMult 6 and tickThreshold 2, with one launch and a duration of 1 left at their
    /// defaults. The effect must not be null, because its target type decides targetSelf; a caller
    /// that wants another target changes the flag afterwards. Negative values and upgrades pass
    /// through unchecked, and the methods that take something away rely on that.
    /// </summary>
    private static CardAction Entry(
        BaseCardAction effect,
        int value = 0,
        int up = 0,
        int times = 1,
        int turns = 1,
        int plays = 0,
        CardPileSO? pile = null,
        bool all = false) => new()
        {
            action = effect,
            targetSelf = effect.targetType == TargetType.Self,
            baseValue = value,
            upgradeMult = up,
            timesToLaunch = times,
            duration = turns,
            tickThreshold = plays,
            relevantCardPile = pile,
            removeAll = all,
        };
}
