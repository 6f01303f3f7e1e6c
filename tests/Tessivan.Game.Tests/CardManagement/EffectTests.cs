/*
 * Launches card effects into one prepared battle and compares what changed with what their text
 * promises. The constructor gives the player and the monster health, armour and stats from which
 * the numbers in Table follow. Launch takes Readings before and after an effect and turns the
 * differences into a line such as "gold +58, monster -60". Table covers the common case for each
 * effect, and the remaining tests change the setup for openings, armour, bleed and missing
 * targets.
 */
using Tessivan.Content;
using Tessivan.Content.Cards;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Buffs;
using Tessivan.Game.Battle.Enemies;
using Tessivan.Game.Battle.Targets;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.CardActions;
using static Tessivan.Content.Cards.Entries;

namespace Tessivan.Game.Tests.CardManagement;

/// <summary>Every effect on entities, launched once into the same battle.</summary>
public sealed class EffectTests : CardTest
{
    /// <summary>
    /// Each row holds a function, so an entry is built inside the test that launches it and not
    /// shared between battles. Strength 2 is added once per hit, after any multiplying: 2 per
    /// armour with 5 armour gives 10 + 2 = 12. Cuts ignore strength, and a killing blow shows as
    /// -60 because that is all the monster has. Energy needs the prefix Entries, since the plain
    /// name means the property inherited from CardTest.
    /// </summary>
    private static readonly Dictionary<string, (Func<CardAction> Entry, string Text, string Changes)> Table = new()
    {
        ["hit"] = (() => Damage(6), "Deal 8 damage", "monster -8"),
        ["flurry"] = (() => Damage(3, times: 2), "Deal 5 damage twice", "monster -10"),
        ["all"] = (() => DamageAll(4), "Deal 6 damage to all", "monster -6, bystander -6"),
        ["own armour"] = (() => DamagePerOwnArmor(2), "Deal 2 damage per armour you have (+2.0)", "monster -12"),
        ["its armour"] = (() => DamagePerTargetArmor(2), "Deal 2 damage per armour the target has (+2.0)", "monster -2"),
        ["per stat"] = (
            () => DamagePer(Assets.Stats.Poison, 3), "Deal 3 damage per Poison on the target (+2.0)", "monster -14"),
        ["per card"] = (
            () => DamagePer(Piles.Discard, 3), "Deal 3 damage per card in your discard pile (+2.0)", "monster -11"),
        ["wounds"] = (() => WoundDamage(50), "Deal 50% of your missing health (+2.0)", "monster -17"),
        ["late opening"] = (
            () => OpeningTriple(5), "Deal 5 damage, tripled if the target is unhurt (+2.0)", "monster -7"),
        ["missed opening"] = (() => OpeningOnly(9), "Deal 9 damage if the target is unhurt (+2.0)", ""),
        ["share"] = (() => ShareOfHealth(25), "Deal 25% of the target's health (+2.0)", "monster -17"),
        ["share of max"] = (() => ShareOfMaxHealth(25), "Deal 25% of the target's max health (+2.0)", "monster -27"),
        ["cut"] = (() => CutTo(50), "Cut the target down to 50% of its max health", "monster -10"),
        ["cut all"] = (() => CutAllTo(75), "Cut all down to 75% of their max health", "bystander -25"),
        ["self harm"] = (() => LoseHealth(4), "Lose 4 health", "health -4"),
        ["not fatal"] = (() => FatalGold(8), "Deal 10 damage. If fatal, gain 8 gold", "monster -10"),
        ["fatal gold"] = (() => FatalGold(58), "Deal 60 damage. If fatal, gain 58 gold", "gold +58, monster -60"),
        ["fatal heal"] = (() => FatalHeal(58), "Deal 60 damage. If fatal, heal 116", "health +30, monster -60"),
        ["fatal max"] = (() => FatalMaxHealth(59), "Deal 61 damage. If fatal, gain 29 max health", "max +29, monster -60"),
        ["fatal echo"] = (() => FatalEcho(59), "Deal 61 damage. If fatal, gain 14 Echo", "plays +14, monster -60"),
        ["fatal upgrade"] = (
            () => FatalUpgrade(58), "Deal 60 damage. If fatal, upgrade this for the run", "upgrades +1, monster -60"),
        ["fatal buff"] = (
            () => FatalStrength(59),
            "Deal 61 damage. If fatal, +14 Strength for the run",
            "strength +14, run buffs +14, monster -60"),
        ["armour"] = (() => Armor(5), "Gain 5 armour (+1.0)", "armour +6"),
        ["wound armour"] = (() => WoundArmor(50), "Gain 50% of missing health as armour (+1.0)", "armour +16"),
        ["drop armour"] = (DropArmor, "Lose all armour", "armour -5"),
        ["heal"] = (() => Heal(40), "Heal 40", "health +30"),
        ["max health"] = (() => MaxHealth(6), "Gain 6 max health", "max +6"),
        ["energy"] = (() => Entries.Energy(2), "Gain 2 energy", "energy +2"),
        ["lose energy"] = (() => LoseEnergy(5), "Lose 5 energy", "energy -3"),
        ["multiply energy"] = (() => MultiplyEnergy(3), "Multiply your energy by 3", "energy +6"),
        ["gold"] = (() => Gold(7), "Gain 7 gold", "gold +7"),
        ["debt"] = (() => LoseGold(20), "Lose 20 gold", "gold -10"),
        ["echo to its limit"] = (() => Echo(9), "Gain 9 Echo", "plays +4"),
        ["run buff"] = (() => DexterityForRun(2), "Gain 2 Dexterity for the run", "dexterity +2, run buffs +2"),
        ["gain"] = (() => Gain(Assets.Buffs.Strength, 3), "Gain 3 Strength", "strength +3"),
        ["apply"] = (() => Apply(Assets.Buffs.Poison, 3), "Apply 3 Poison", "poison +3"),
        ["apply all"] = (
            () => ApplyAll(Assets.Buffs.Poison, 3), "Apply 3 Poison to all", "poison +3, other poison +3"),
        ["multiply"] = (() => Multiply(Assets.Stats.Poison, 3), "Multiply the target's Poison by 3", "poison +8"),
        ["multiply own"] = (() => MultiplyOwn(Assets.Stats.Strength, 2), "Multiply your Strength by 2", "strength +2"),
        ["strip"] = (() => Strip(Assets.Stats.Strength), "Strip the target's Strength", "its strength -3"),
        ["provoke"] = (Provoke, "Provoke the target", "intent -24"),
    };

    private readonly Card _card;

    /// <summary>
    /// The player lacks 30 health, so half of it is 15: WoundDamage(50) deals 17 with strength, and
    /// WoundArmor(50) gives 16 with dexterity. Healing 40 or 116 also stops at 30. With 10 gold and
    /// 3 energy, losing 20 and 5 takes only what is there. The monster, at 60 of 100, is already
    /// below a cut to 75%, so only the bystander loses 25.
    /// </summary>
    public EffectTests()
    {
        _card = new(Asset([]));
        HealthOf(Player).Value = 50;
        HealthOf(Monster).Value = 60;
        ArmorOf(Player).Value = 5;
        Give(Player, Assets.Buffs.Strength, 2);
        Give(Player, Assets.Buffs.Dexterity, 1);
        Give(Monster, Assets.Buffs.Poison, 4);
        Give(Monster, Assets.Buffs.Strength, 3);
        Assets.Run.Gold.Value = 10;
        Fill(Piles.Discard, 3);
    }

    public static TheoryData<string> Rows => [.. Table.Keys];

    [Theory]
    [MemberData(nameof(Rows))]
    public void DoesWhatItSaysAndReportsBack(string row)
    {
        var (make, text, changes) = Table[row];
        var entry = make();
        // The text is checked before the launch, because the launch may change the stats it is
        // worked out from.
        Assert.Equal(text, Plain(entry.GetDescription(Player, _card, false)));
        Assert.Equal(changes, Launch(entry, Monster, out var reports));
        // Two hits report twice, and so does a cut on two monsters, while DamageAll reports once
        // however many it hits. A caller that waits for reports has to allow for this.
        Assert.Equal(row is "flurry" or "cut all" ? 2 : 1, reports);
    }

    [Fact]
    public void OpeningsPayOffAgainstTheUnhurt()
    {
        // A target at 99.5 of 100 still counts as unhurt. Only the base is tripled: 5 * 3 + 2 =
        // 17, not 21.
        HealthOf(Bystander).Value = 99.5f;
        Assert.Equal("bystander -17", Launch(OpeningTriple(5), Bystander, out _));
        HealthOf(Bystander).Value = 100;
        Assert.Equal("bystander -11", Launch(OpeningOnly(9), Bystander, out _));
    }

    [Fact]
    public void TheTargetsArmourCanBeUsedCutThroughOrStripped()
    {
        // The monster's health carries over between the entries. The first deals 2 * 10 + 2 = 22,
        // of which armour takes 10, leaving 48 health. The cut then goes from 48 to 25, a loss of
        // 23 that armour does not soften, though the armour is gone afterwards.
        foreach (var (entry, changes) in new[]
        {
            (DamagePerTargetArmor(2), "monster -12"), (CutTo(25), "monster -23"), (StripArmor(), ""),
        })
        {
            ArmorOf(Monster).Value = 10;
            Assert.Equal(changes, Launch(entry, Monster, out _));
            // Readings has no entry for the monster's armour, so it is checked here.
            Assert.Equal(0, ArmorOf(Monster).Value);
        }
    }

    /// <summary>
    /// The player already has 2 strength. The rows give 6 + 2 - 3 = 5, then 8 - 12, and 6 - 10 with
    /// no bleed; the last two stop at 0 and do not turn into healing.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 5)]
    [InlineData(0, 12, 0)]
    [InlineData(-12, 0, 0)]
    public void StrengthIsAddedBeforeBleedTakesItsShare(int moreStrength, int bleed, int damage)
    {
        Give(Player, Assets.Buffs.Strength, moreStrength);
        Give(Player, Assets.Buffs.Bleed, bleed);
        Assert.Equal(damage, Damage(6).GetValue(Player));
    }

    [Fact]
    public void AMeasuredHitAimedAtTheLauncherIsDealtByTheTarget()
    {
        var entry = WoundDamage(50);
        // With this set, the monster's missing health is measured and not the player's. The hit is
        // 20 + 2 = 22, of which 5 is lost to armour; the player's own 30 missing would have let
        // only 12 through.
        entry.targetSelf = true;

        // Half of the monster's 40 missing health, and the player's own strength, against 5 armour.
        Assert.Equal("health -17, armour -5", Launch(entry, Monster, out _));
    }

    [Fact]
    public void EffectsWithNobodyLeftToHitStillReportBack()
    {
        // Kills both monsters first. The card in the draw pile is there for PlayTop, and times: 0
        // covers a hit that never strikes.
        Launch(DamageAll(200), Monster, out _);
        Fill(Piles.Draw, 1);
        Assert.All(new[] { DamageAll(5), CutAllTo(10), PlayTop(), Damage(5, times: 0) }, entry =>
        {
            Assert.Equal("", Launch(entry, Monster, out var reports));
            // A single report must come even when nothing happens, or whatever waits for the
            // effect would never go on.
            Assert.Equal(1, reports);
        });
    }

    private string Launch(CardAction entry, SceneObject target, out int reports)
    {
        var before = Readings();
        // A lambda cannot capture an out parameter, so the reports are counted in a local and
        // copied once Land has run the waiting hits.
        var count = 0;
        entry.Launch(_card, target.Get<Itargetable>(), Player, 0, () => count++);
        Land();
        reports = count;
        // Only changed readings are listed, in the order of Readings, with a sign and rounded to
        // whole numbers. Expected texts must keep that order.
        return string.Join(", ", Readings()
            .Where(now => now.Value != before[now.Key])
            .Select(now => $"{now.Key} {now.Value - before[now.Key]:+0;-0}"));
    }

    /// <summary>
    /// Only what is listed here can show up in a test. An effect on anything else passes unnoticed
    /// until it gets a reading of its own.
    /// </summary>
    private Dictionary<string, float> Readings() => new()
    {
        ["health"] = HealthOf(Player).Value,
        ["max"] = HealthOf(Player).maxLevel,
        ["armour"] = ArmorOf(Player).Value,
        ["energy"] = Energy.Value,
        ["gold"] = Assets.Run.Gold.Value,
        ["plays"] = Assets.Battle.TimesToPlay.Value,
        ["upgrades"] = _card.PermanentUpgrades,
        ["strength"] = Player.Get<EntityStats>().GetStat(Assets.Stats.Strength),
        ["dexterity"] = Player.Get<EntityStats>().GetStat(Assets.Stats.Dexterity),
        ["run buffs"] = Assets.Run.StartingBuffs.items.Sum(buff => buff.BuffValue),
        ["monster"] = HealthOf(Monster).Value,
        ["bystander"] = HealthOf(Bystander).Value,
        ["its strength"] = Monster.Get<EntityStats>().GetStat(Assets.Stats.Strength),
        ["poison"] = Monster.Get<EntityStats>().GetStat(Assets.Stats.Poison),
        ["other poison"] = Bystander.Get<EntityStats>().GetStat(Assets.Stats.Poison),
        ["intent"] = Monster.Get<Enemy>().NextAction.turnActions[0].baseValue,
    };
}
