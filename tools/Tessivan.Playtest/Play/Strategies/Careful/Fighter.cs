using Tessivan.Content;
using Tessivan.Content.Battle;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Buffs;
using Tessivan.Game.Battle.Enemies;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.CardManagement.CardActions;
using Tessivan.Game.CardManagement.CardActions.Attacks;
using Tessivan.Game.CardManagement.CardActions.Spells;

namespace Tessivan.Playtest.Play.Strategies.Careful;

/// <summary>The surveyor or a monster in the player's head: what its bar, its buffs and its intent show.</summary>
internal sealed class Fighter(float health, float maxHealth)
{
    private const float BleedPerPoint = 0.1f;

    private Dictionary<StatTypeSO, float> _stats = [];

    // A copy shares its original's stats until either changes one: most lines of thought change none.
    private bool _sharesStats;

    public float Health { get; set; } = health;

    public float MaxHealth => maxHealth;

    public float Armor { get; set; }

    /// <summary>The hits that it intends, before its strength and bleed.</summary>
    public IReadOnlyList<float> Blows { get; set; } = [];

    /// <summary>Whether it intends to take the player's armour first.</summary>
    public bool Pierces { get; private set; }

    public bool IsAlive => Health > 0;

    public bool IsUnhurt => Health >= MaxHealth;

    /// <summary>Whether it will spend its turn on getting rid of its poison.</summary>
    public bool WillCleanse => this[Assets.Stats.Poison] > MaxHealth * Buffs.CleansingShare;

    public bool WillBurst => this[Assets.Stats.Rot] >= Buffs.RotThreshold;

    public float this[StatTypeSO stat]
    {
        get => _stats.GetValueOrDefault(stat);
        set
        {
            // An absent stat reads as nought, so writing the value it already has changes nothing.
            if (BitConverter.SingleToInt32Bits(_stats.GetValueOrDefault(stat)) == BitConverter.SingleToInt32Bits(value))
            {
                return;
            }

            if (_sharesStats)
            {
                (_stats, _sharesStats) = (new(_stats), false);
            }

            _stats[stat] = value;
        }
    }

    public static Fighter Seen(SceneObject entity)
    {
        var body = entity.Get<Health>();
        var fighter = new Fighter(body.GetCurHealth(), body.GetMaxHealth())
        {
            Armor = body.GetArmor(),
            _stats = entity.Get<EntityStats>().stats.ToDictionary(stat => stat.Key, stat => (float)stat.Value),
        };
        if (entity.Find<Enemy>()?.NextAction.turnActions is { } intent)
        {
            fighter.Blows = [.. intent.SelectMany(fighter.BlowsOf)];
            fighter.Pierces = intent.Exists(entry => entry.action is BaseCardActionLoseArmor);
        }

        return fighter;
    }

    public Fighter Copy()
    {
        _sharesStats = true;
        return (Fighter)MemberwiseClone();
    }

    /// <summary>Lands one hit, with strength, bleed and thorns on both sides.</summary>
    public void Strike(Fighter victim, float damage)
    {
        if (!IsAlive || !victim.IsAlive)
        {
            return;
        }

        var stats = Assets.Stats;
        var dealt = MathF.Floor(Math.Max(0, damage + this[stats.Strength]) * (1 - (BleedPerPoint * this[stats.Bleed])));
        Suffer(victim.SpendThorns());
        victim.Suffer(dealt + SpendThorns());
    }

    private float SpendThorns()
    {
        var thorns = this[Assets.Stats.Thorns];
        this[Assets.Stats.Thorns] = Math.Max(0, thorns - 1);
        return thorns;
    }

    private void Suffer(float damage)
    {
        damage *= 1 + (BleedPerPoint * this[Assets.Stats.Bleed]);
        Health -= Math.Max(0, damage - Armor);
        Armor = Math.Max(0, Armor - damage);
    }

    private IEnumerable<float> BlowsOf(CardAction entry) => entry.action switch
    {
        RepeatedHitAction => Enumerable.Repeat<float>(entry.baseValue, entry.timesToLaunch),
        BaseCardActionArmorDamage => [Armor * entry.baseValue],
        _ => [],
    };
}
