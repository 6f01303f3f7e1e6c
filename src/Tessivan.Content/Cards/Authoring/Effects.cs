/*
 * Sets up the effects for damage, armor, health, energy, gold and stats, and makes the ones that
 * depend on a particular buff or stat on request. Fixed effects are fields, wired by AtTarget,
 * AtAll, AtSelf or Wire as the object is constructed; the constructor body then adds the provoke
 * pair, which needs a finished field. ApplyBuff, DamagePer, Multiply and Remove go through Shared,
 * which keeps what it makes in a dictionary, so asking again returns the same object. An effect
 * holds no amount: that belongs to the CardAction that refers to it.
 */
using Tessivan.Engine.Localization;
using Tessivan.Game.Battle.Buffs;
using Tessivan.Game.Battle.Enemies;
using Tessivan.Game.CardManagement.CardActions;
using Tessivan.Game.CardManagement.CardActions.Attacks;
using Tessivan.Game.CardManagement.CardActions.Spells;
using static Tessivan.Content.Cards.Authoring.EffectWiring;

namespace Tessivan.Content.Cards.Authoring;

/// <summary>The effect assets that cards and monsters share. Their texts are in Texts/Cards.txt.</summary>
public sealed partial class Effects
{
    /// <summary>
    /// Shared by the effects that reward a kill, and static so that the instance initialisers below
    /// can read it.
    /// </summary>
    private static readonly LocalizedString Fatal = new("fatalExplainer");

    public readonly BaseCardAction Damage = AtTarget(new BaseCardActionDamage(), "damage");
    /// <summary>
    /// Same action class as Damage. The ManyHits tag, the text and the picture set it apart, so
    /// anything that looks for multi-hit effects has to go by the tag and not by the type.
    /// </summary>
    public readonly BaseCardAction Flurry =
        AtTarget(new BaseCardActionDamage { tags = [Assets.Tags.ManyHits] }, "flurry", "MultiAttack");
    public readonly BaseCardAction DamageAll = AtAll(new BaseCardActionDamageAll(), "damageAll");
    public readonly BaseCardAction FlurryAll =
        AtAll(new BaseCardActionDamageAll { tags = [Assets.Tags.ManyHits] }, "flurryAll", "MultiAttack");
    public readonly BaseCardAction Fuse = AtAll(new BaseCardActionDamageAllTick(), "fuse");
    public readonly BaseCardAction LoseHealth = AtSelf(new BaseCardActionDamageSelf(), "loseHealth", "Wait");

    public readonly BaseCardAction OwnArmorDamage = AtTarget(new BaseCardActionArmorDamage(), "ownArmorDamage");
    public readonly BaseCardAction TargetArmorDamage =
        AtTarget(new BaseCardActionArmorDamageTarget(), "targetArmorDamage");
    public readonly BaseCardAction WoundDamage =
        AtTarget(new BaseCardActionDamageByPercentLostSelfHealth(), "woundDamage");
    public readonly BaseCardAction OpeningTriple = AtTarget(new BaseCardActionOpeningMultDamage(), "openingTriple");
    public readonly BaseCardAction OpeningOnly = AtTarget(new BaseCardActionOpeningOnlyPercentDamage(), "openingOnly");
    public readonly BaseCardAction ShareOfHealth =
        AtTarget(new BaseCardActionReduceHealthByPercent(), "shareOfHealth", "HeavyAttack");
    public readonly BaseCardAction ShareOfMaxHealth =
        AtTarget(new BaseCardActionReduceHealthByPercentOfTotal(), "shareOfMaxHealth", "HeavyAttack");
    public readonly BaseCardAction CutTo = AtTarget(new BaseCardActionReduceHealthToPercent(), "cutTo", "HeavyAttack");
    public readonly BaseCardAction CutAllTo =
        AtAll(new BaseCardActionReduceHealthToPercentAll(), "cutAllTo", "HeavyAttack");

    /// <summary>
    /// The text depends on which pile is counted, so there is one for each of the four piles and
    /// Wire is used to leave the general description unset.
    /// </summary>
    public readonly BaseCardAction PileDamage = Wire(
        new BaseCardActionCardPileDamage
        {
            damageEqualToDrawSizeMsg = Text("pileDamage.draw"),
            damageEqualToDiscardSizeMsg = Text("pileDamage.discard"),
            damageEqualToExhaustSizeMsg = Text("pileDamage.exhaust"),
            damageEqualToHandSizeMsg = Text("pileDamage.hand"),
        },
        "pileDamage",
        TargetType.OneEnemy,
        "Attack");

    public readonly BaseCardAction FatalGold =
        AtTarget(new BaseCardActionFatalGold { playerPurse = Assets.Run.Gold }, "fatalGold").Explained(Fatal);
    public readonly BaseCardAction FatalHeal = AtTarget(new BaseCardActionFatalHeal(), "fatalHeal").Explained(Fatal);
    public readonly BaseCardAction FatalMaxHealth =
        AtTarget(new BaseCardActionFatalMaxHp(), "fatalMaxHealth").Explained(Fatal);
    public readonly BaseCardAction FatalUpgrade =
        AtTarget(new BaseCardActionFatalUpgradeSelf(), "fatalUpgrade").Explained(Fatal);
    /// <summary>
    /// Explained keeps one text, so this carries the echo explainer where its neighbours carry the
    /// fatal one. It raises the same TimesToPlay variable as Echo.
    /// </summary>
    public readonly BaseCardAction FatalEcho = AtTarget(
        new BaseCardActionFatalIncreaseIntSo { intSO = Assets.Battle.TimesToPlay },
        "fatalEcho").Explained(Assets.Stats.Echo.explainer);
    /// <summary>
    /// Adds to the run's list of starting buffs and not to the current battle's, as DexterityForRun
    /// also does.
    /// </summary>
    public readonly BaseCardAction FatalStrength = AtTarget(
        new BaseCardActionFatalGainStartBuff
        {
            buffListToAddTo = Assets.Run.StartingBuffs,
            buffToAdd = Assets.Buffs.Strength,
        },
        "fatalStrength").Explained(Fatal);

    public readonly BaseCardAction Armor = AtSelf(new BaseCardActionArmorSelf(), "armor", "Defend");
    public readonly BaseCardAction WoundArmor =
        AtSelf(new BaseCardActionArmorByPercentLostSelfHealth(), "woundArmor", "Defend");
    /// <summary>
    /// StripArmor and DropArmor use one action class; the aim decides whether the target or the
    /// user loses armor.
    /// </summary>
    public readonly BaseCardAction StripArmor = AtTarget(new BaseCardActionLoseArmor(), "stripArmor", "Debuff");
    public readonly BaseCardAction DropArmor = AtSelf(new BaseCardActionLoseArmor(), "dropArmor", "Wait");
    public readonly BaseCardAction Heal = AtSelf(new BaseCardActionHealSelf(), "heal", "Heal");
    public readonly BaseCardAction MaxHealth = AtSelf(new BaseCardActionAddMaxHealth(), "maxHealth", "Heal");
    public readonly BaseCardAction Energy = AtSelf(new BaseCardActionEnergizeSelf(), "energy");
    /// <summary>
    /// Set up like Energy except for name, text and picture, so nothing in this asset marks it as a
    /// loss. LoseGold stands in the same relation to Gold.
    /// </summary>
    public readonly BaseCardAction LoseEnergy = AtSelf(new BaseCardActionEnergizeSelf(), "loseEnergy", "Debuff");
    public readonly BaseCardAction MultiplyEnergy = AtSelf(new BaseCardActionMultiplyEnergy(), "multiplyEnergy");
    public readonly BaseCardAction Gold = AtSelf(new BaseCardActionEarnGold { playerPurse = Assets.Run.Gold }, "gold");
    public readonly BaseCardAction LoseGold =
        AtSelf(new BaseCardActionEarnGold { playerPurse = Assets.Run.Gold }, "loseGold", "Debuff");

    /// <summary>
    /// TimesToPlay is also what CardLogic hands to the card launcher, which is how a gain here
    /// reaches the next card. The maximum passed for it is 5.
    /// </summary>
    public readonly BaseCardAction Echo = AtSelf(
        new BaseCardActionGainEcho { intSO = Assets.Battle.TimesToPlay, maxValue = 5 },
        "echo").Explained(Assets.Stats.Echo.explainer);
    /// <summary>
    /// The maximum is the hand's own card limit, so raising that limit raises this one without a
    /// second edit.
    /// </summary>
    public readonly BaseCardAction DrawPerTurn = AtSelf(
        new BaseCardActionIncreaseIntSo { intSO = Assets.Battle.DrawPerTurn, maxValue = Assets.Piles.Hand.maxCards },
        "drawPerTurn");
    public readonly BaseCardAction DexterityForRun = AtSelf(
        new BaseCardActionApplyStartBuffs
        {
            buffListToAddTo = Assets.Run.StartingBuffs,
            buffToAdd = Assets.Buffs.Dexterity,
        },
        "dexterityForRun").Explained(Assets.Stats.Dexterity.explainer);

    /// <summary>
    /// Assigned in the constructor because it needs ProvokedMove, which in turn needs the Damage
    /// field, and a field initialiser cannot read either.
    /// </summary>
    public readonly BaseCardAction Provoke;

    /// <summary>What a provoked monster does in place of its own move.</summary>
    public EnemyAction ProvokedMove { get; }

    /// <summary>
    /// The base value of the one Damage action in ProvokedMove.
    /// </summary>
    private const int ProvokedDamage = 6;

    /// <summary>
    /// Keyed by aim as well as name, because one buff can be applied both to the user and to an
    /// enemy, and those are two effects with different pictures.
    /// </summary>
    private readonly Dictionary<(string Name, TargetType Aim), BaseCardAction> _shared = [];

    public Effects()
    {
        // Must come before Provoke, which stores this reference; in the opposite order it would
        // store null. Damage is already set, since field initialisers run before the constructor
        // body. A monster can use it as it is, because an effect made by AtTarget aims at the
        // player when a monster launches it.
        ProvokedMove = new([new CardAction { action = Damage, baseValue = ProvokedDamage }]);
        Provoke = AtTarget(new BaseCardActionProvoke { enemyActionIfProvoke = ProvokedMove }, "provoke", "Debuff")
            .Explained(new("provokeExplainer"));
    }

    /// <summary>
    /// The cache knows a buff by its Name, so names must be unique: a second buff with the same
    /// name and aim would get the first one's effect. Aimed at the user it shows the "Buff"
    /// picture, at anyone else "Debuff".
    /// </summary>
    public BaseCardAction ApplyBuff(BuffSO buff, TargetType aim) => Shared($"apply.{buff.Name}", aim, name =>
        Wire(new BaseCardActionApplyBuffs { buff = buff }, name, aim, aim == TargetType.Self ? "Buff" : "Debuff"));

    /// <summary>
    /// The stat's explainer goes along with the effect, so a card that scales with Poison can also
    /// explain Poison. For that stat the name is "damagePer.Poison" and the rules text
    /// "effect.damagePer.Poison".
    /// </summary>
    public BaseCardAction DamagePer(StatTypeSO stat) => Shared($"damagePer.{stat.Name}", TargetType.OneEnemy, name =>
        AtTarget(new BaseCardActionBuffAmountDamage { statTypeToUse = stat }, name).Explained(stat.explainer));

    /// <summary>Aims at the target; an entry turns it on the launcher.</summary>
    public BaseCardAction Multiply(StatTypeSO stat) => Shared($"multiply.{stat.Name}", TargetType.OneEnemy, name =>
        AtTarget(new BaseCardActionMultiplyStat { statTypeToUse = stat }, name, "Buff").Explained(stat.explainer));

    /// <summary>Takes all of a stat off the target, or off the launcher.</summary>
    public BaseCardAction Remove(StatTypeSO stat, TargetType aim) => Shared($"remove.{stat.Name}", aim, name =>
    {
        // Kept in a local of its own type, because the removal texts set next are not reachable
        // through BaseCardAction.
        var effect = new BaseCardActionRemoveStat { statTypeToUse = stat };
        // Both wordings use one text, so for Rot "effect.remove.Rot" has to read well whether the
        // stat leaves the target or the user.
        effect.descriptionRemoveAll = effect.descriptionRemoveAllSelf = Text(name);
        // Losing a stat counts as relief for the user and as harm for a target, hence the two
        // pictures.
        return Wire(effect, name, aim, aim == TargetType.Self ? "Heal" : "Debuff").Explained(stat.explainer);
    });

    // Offer filters compare effects by identity, so each one is made only once.
    private BaseCardAction Shared(string name, TargetType aim, Func<string, BaseCardAction> make) =>
        _shared.TryGetValue((name, aim), out var effect) ? effect : _shared[(name, aim)] = make(name);
}
