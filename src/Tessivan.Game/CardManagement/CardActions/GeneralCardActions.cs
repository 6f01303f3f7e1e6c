using Tessivan.Engine.Hosting;
using Tessivan.Engine.Localization;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Buffs;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.Battle.Targets;
using Tessivan.Game.CardManagement.Play;
using Tessivan.Game.Foundation.Utilities;

namespace Tessivan.Game.CardManagement.CardActions;

/// <summary>The damage arithmetic, attacks, play counter and text fill-ins that effects share.</summary>
public static class GeneralCardActions
{
    private const string ValueSlot = "{0}";

    /// <summary>The attacker's strength is added, then each point of its bleed takes a tenth off.</summary>
    public static int GetFinalDamageAmount(
        SceneObject? self, int amount, StatTypeSO statTypeStrength, StatTypeSO statTypeBleed)
    {
        amount = GetModifiedAmountWithStat(self, amount, statTypeStrength, (damage, strength) => damage + strength);
        return GetModifiedAmountWithStat(
            self, amount, statTypeBleed, (damage, bleed) => (int)((bleed / -10f + 1f) * damage));
    }

    public static int GetModifiedAmountWithStat(
        SceneObject? self, int amount, StatTypeSO statType, Func<int, int, int> modFunction) =>
        GetPlayerStats(self).TryGetValue(statType, out var stat) ? Math.Max(0, modFunction(amount, stat)) : amount;

    public static Dictionary<StatTypeSO, int> GetPlayerStats(SceneObject? self) => self?.Get<EntityStats>().stats ?? [];

    public static List<SceneObject> LivingEnemies() =>
        [.. Host.Scenes.FindAllTagged(Teams.Enemy).Where(enemy => !enemy.Get<IDamageable>().IsDead)];

    /// <summary>Queues the hits; each one calls <paramref name="onComplete"/> when it lands.</summary>
    public static void Damage(
        int amount,
        int timesToDamage,
        Itargetable target,
        SceneObject self,
        Action? onComplete,
        StatTypeSO statTypeStrength,
        StatTypeSO statTypeBleed)
    {
        if (timesToDamage < 1)
        {
            onComplete?.Invoke();
            return;
        }

        var victim = target.SceneObject.Get<IDamageable>();
        var damage = GetFinalDamageAmount(self, amount, statTypeStrength, statTypeBleed);
        for (var i = 0; i < timesToDamage; i++)
        {
            self.Get<IAttacker>().LaunchAttack(victim, damage, onComplete);
        }
    }

    /// <summary>Queues the hits on every living monster and completes without waiting for them.</summary>
    public static void DamageAll(
        int amount,
        int timesToDamage,
        SceneObject self,
        Action? onComplete,
        StatTypeSO statTypeStrength,
        StatTypeSO statTypeBleed)
    {
        var victims = LivingEnemies().ConvertAll(enemy => enemy.Get<IDamageable>());
        var damage = GetFinalDamageAmount(self, amount, statTypeStrength, statTypeBleed);
        for (var i = 0; i < timesToDamage && victims.Count > 0; i++)
        {
            self.Get<IAttacker>().LaunchAttack(victims, damage, null);
        }

        onComplete?.Invoke();
    }

    /// <summary>Counts a play of the card. True while the count is short of the threshold.</summary>
    public static bool TryTickDown(ICard card, int tickThreshold, ICardDrawer cardDrawer)
    {
        if (card.Counter + 1 < tickThreshold)
        {
            // Several showcases of one card can be waiting, and the count must not run past its last step.
            cardDrawer.ShowCaseCard(card, () => card.Counter = Math.Min(card.Counter + 1, tickThreshold - 1));
            return true;
        }

        card.Counter = 0;
        return false;
    }

    /// <summary>The text, with the gain per upgrade behind each slot for the value.</summary>
    public static string AddSampleUpgrade(LocalizedString description, float modifier)
    {
        var text = description.IsEmpty ? "" : Helpers.GetLocalString(description);
        return modifier == 0 ? text : text.Replace(ValueSlot, Helpers.GetModifierString(modifier, false));
    }

    public static string FillInDescWithStat(SceneObject? self, string text, StatTypeSO statType, bool addToEnd)
    {
        var total = GetPlayerStats(self).GetValueOrDefault(statType);
        if (total == 0)
        {
            return text;
        }

        var hint = Helpers.GetModifierString(total, addToEnd);
        return addToEnd ? text + " " + hint : text.Replace(ValueSlot, hint);
    }

    public static string GetDamageDescription(
        SceneObject? self, int amount, int timesToDamage, string description, StatTypeSO strength, StatTypeSO bleed) =>
        StringTables.Format(description, GetFinalDamageAmount(self, amount, strength, bleed), timesToDamage);

    public static string GetFatalDamageDescription(
        SceneObject? self, int amount, string description, StatTypeSO strength, int rewardAmount, StatTypeSO bleed) =>
        GetDamageDescription(self, amount, rewardAmount, description, strength, bleed);

    public static string GetTickDamageDescription(
        SceneObject? self, int amount, string description, StatTypeSO strength, int tickRemaining, StatTypeSO bleed) =>
        GetDamageDescription(self, amount, tickRemaining, description, strength, bleed);

    /// <summary>Gives a buff now, and records it among those that every later battle starts with.</summary>
    public static void GrantForRun(SceneObject entity, BuffListSO startingBuffs, BuffSO buff, int amount)
    {
        startingBuffs.items.Add(new Buff(buff, 1, amount));
        entity.Get<IBuffable>().AddBuff(buff, amount, 1);
    }

    /// <summary>A percentage of a quantity, rounded down and never negative.</summary>
    public static int PercentOf(int percent, float quantity) => (int)Math.Max(0f, percent / 100f * quantity);

    public static float MissingHealth(SceneObject entity)
    {
        var health = entity.Get<IHealth>();
        return health.GetMaxHealth() - health.GetCurHealth();
    }
}
