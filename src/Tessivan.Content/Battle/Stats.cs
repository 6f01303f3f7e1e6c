/*
 * Builds one asset for each stat that buffs can raise and keeps it in a field for cards, buffs and
 * effects to refer to. The fields all go through one factory, which derives the picture and the
 * texts from the stat's name, so a field states just a name and a colour. Related stats can share
 * a colour, as Strength and StrengthPerTurn do.
 */
using Tessivan.Content.Art;
using Tessivan.Engine.Maths;
using Tessivan.Game.Battle.Buffs;

namespace Tessivan.Content.Battle;

/// <summary>The stats that buffs add up to. Their texts are "stat.Name.…" in Texts/Stats.txt.</summary>
public sealed class Stats
{
    public readonly StatTypeSO Strength = Stat("Strength", Palette.Ember);
    public readonly StatTypeSO Dexterity = Stat("Dexterity", Palette.Teal);
    public readonly StatTypeSO Poison = Stat("Poison", Palette.Moss);
    public readonly StatTypeSO Bleed = Stat("Bleed", Palette.Blood);
    public readonly StatTypeSO Rot = Stat("Rot", Palette.Violet);
    public readonly StatTypeSO Thorns = Stat("Thorns", Palette.Amber);
    public readonly StatTypeSO Regeneration = Stat("Regeneration", Palette.Moss);
    public readonly StatTypeSO ArmorPerTurn = Stat("ArmorPerTurn", Palette.Sky);
    public readonly StatTypeSO StrengthPerTurn = Stat("StrengthPerTurn", Palette.Ember);
    public readonly StatTypeSO RetainArmor = Stat("RetainArmor", Palette.Sky);
    public readonly StatTypeSO Echo = Stat("Echo", Palette.Glow);

    /// <summary>
    /// The name is a key as well as a label: "Rot" loads the picture "Stats/Rot" and seven texts,
    /// from "stat.Rot.explainer" to "stat.Rot.statusTimed". Renaming a stat means renaming those
    /// too, and it also changes the names of effects made from it, such as "damagePer.Rot".
    /// </summary>
    private static StatTypeSO Stat(string name, Color color) => new()
    {
        Name = name,
        sprite = Pictures.Get($"Stats/{name}"),
        color = color,
        explainer = new($"stat.{name}.explainer"),
        gainPermDescriptionSelf = new($"stat.{name}.gainSelf"),
        gainPermDescriptionTarget = new($"stat.{name}.gainTarget"),
        gainPermDescriptionAllEnemies = new($"stat.{name}.gainAll"),
        gainTempDescription = new($"stat.{name}.gainTimed"),
        statusDescriptionPerm = new($"stat.{name}.status"),
        statusDescriptionTemp = new($"stat.{name}.statusTimed"),
    };
}
