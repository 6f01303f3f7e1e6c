/*
 * Applies damage, healing and armour to the variables held by EntityVariableProvider, and decides
 * death. TakeDamage spends armour first and passes the rest to Wound, which lowers health; the
 * variable's OnDeplete then leads to DieIfDepleted. Changes to the variables come back through the
 * subscriptions made in OnEnable and go out as this component's own events, so code that alters a
 * variable directly is heard too.
 */
using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Buffs;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Battle.Entities;

/// <summary>An entity's body: how damage, healing and armour land on it, and when it dies.</summary>
public sealed class Health : Component, IHealth, IHealable, IDamageable, IArmorable
{
    private const float HighestMaxHealth = 999;
    private const float ThinnestPreview = 0.05f;

    public required StatTypeSO statPoison;
    public required StatTypeSO thorns;
    public required StatTypeSO bleed;
    public required BoolSO bikeModeEnabled;
    public required FloatSO bikeMultiplier;

    private FloatResourceSo _health = null!;
    private IntSO _armor = null!;
    private EntityStats _entityStats = null!;
    private bool _isEnemy;

    public event Action? OnHeal;
    public event Action? OnMaxHealthIncreased;
    public event Action? OnHealthChange;
    public event Action? OnArmorChange;
    public event Action? OnArmorBreak;
    public event Action<int>? OnArmorGain;
    public event Action<IDamageable>? OnDeath;
    public event Action<float, StatTypeSO?>? OnDamageTaken;

    /// <summary>
    /// Set only by DieIfDepleted and not cleared here, so a body that has died stays dead.
    /// </summary>
    public bool IsDead { get; private set; }

    public int Poison => _entityStats.GetStat(statPoison);

    public float GetPercent() => _health.GetPercent();

    public float GetMaxHealth() => _health.maxLevel;

    public float GetCurHealth() => _health.Value;

    public int GetArmor() => _armor.Value;

    public int GetThorns() => _entityStats.GetStat(thorns);

    public int GetBleed() => _entityStats.GetStat(bleed);

    public void UseThorns() => _entityStats.TickBuffOfStatType(thorns);

    public float GetPostTickPercent()
    {
        var left = _health.Value - WithBikeMultiplier(Poison);
        // A sliver stays visible while any health would be left: 1 of 80 is 0.0125 and is shown as
        // 0.05, but 0 stays 0.
        return left <= 0 ? 0 : Math.Max(Math.Min(left, _health.maxLevel) / _health.maxLevel, ThinnestPreview);
    }

    public void TakeDamage(float amount, bool ignoreArmor, StatTypeSO? damageType)
    {
        // Scaled once, before armour is compared; Wound expects an amount that is already scaled.
        amount = WithBikeMultiplier(amount);
        if (ignoreArmor)
        {
            Wound(amount, damageType);
        }
        else if (amount > _armor.Value)
        {
            // With 5 armour, a hit of 8 wounds for 3 and breaks the armour; a hit of exactly 5
            // takes the other branch and leaves 0 without a break.
            Wound(amount - _armor.Value, damageType);
            ClearArmor();
            OnArmorBreak?.Invoke();
        }
        else
        {
            // Armour is whole, so the fraction of a blocked hit is dropped: 2.5 against 5 leaves
            // 3.
            _armor.Value = Math.Max(0, _armor.Value - (int)amount);
            OnDamageTaken?.Invoke(0, damageType);
        }
    }

    public void TakeHeal(int amount)
    {
        // A corpse with health left would be saved, and resumed, as living.
        if (!IsDead)
        {
            _health.AddToValue(amount);
        }

        OnHeal?.Invoke();
    }

    public void AddToMaxHealth(int amount)
    {
        _health.maxLevel = Math.Clamp(_health.maxLevel + amount, 1, HighestMaxHealth);
        if (amount < 0)
        {
            // A loss of maximum also costs health: 50 of 80 with -10 becomes 40 of 70. A gain
            // leaves current health as it was.
            _health.AddToValue(amount);
        }
        else
        {
            OnMaxHealthIncreased?.Invoke();
        }

        OnHealthChange?.Invoke();
    }

    public void TakeArmor(int amount)
    {
        _armor.Value += amount;
        OnArmorGain?.Invoke(amount);
    }

    public void ClearArmor() => _armor.Value = 0;

    /// <summary>Dies, once, when no health is left.</summary>
    public void DieIfDepleted()
    {
        if (IsDead || _health.Value > 0)
        {
            return;
        }

        // Set before the events, so listeners already see a dead body and a nested call stops at
        // the check above.
        IsDead = true;
        ClearArmor();
        OnArmorBreak?.Invoke();
        OnDeath?.Invoke(this);
    }

    protected override void OnCreate()
    {
        var variables = Get<EntityVariableProvider>();
        _entityStats = Get<EntityStats>();
        _health = variables.Health;
        _armor = variables.Armor;
        // A monster starts at its full authored health, while the player keeps whatever the health
        // variable already holds.
        if (Get<EntityData>().enemySO is { } enemy)
        {
            _isEnemy = true;
            _health.maxLevel = enemy.maxHealth;
            _health.Value = enemy.maxHealth;
        }
    }

    protected override void OnEnable()
    {
        _armor.OnChange += RaiseArmorChange;
        _health.OnDeplete += DieIfDepleted;
        _health.OnChange += RaiseHealthChange;
        _entityStats.OnStatsChanged += RefreshPoisonPreview;
    }

    protected override void OnDisable()
    {
        _armor.OnChange -= RaiseArmorChange;
        _health.OnDeplete -= DieIfDepleted;
        _health.OnChange -= RaiseHealthChange;
        _entityStats.OnStatsChanged -= RefreshPoisonPreview;
    }

    private float WithBikeMultiplier(float damage) =>
        _isEnemy && bikeModeEnabled.Value ? bikeMultiplier.Value * damage : damage;

    private void Wound(float amount, StatTypeSO? damageType)
    {
        // Raised before health drops, so a listener that reads current health here gets the value
        // from before the wound.
        OnDamageTaken?.Invoke(amount, damageType);
        _health.AddToValue(-amount);
    }

    private void RaiseArmorChange() => OnArmorChange?.Invoke();

    private void RaiseHealthChange() => OnHealthChange?.Invoke();

    private void RefreshPoisonPreview(StatTypeSO stat)
    {
        // Poison changes the result of GetPostTickPercent without moving health, so a health
        // change is signalled to have it read again.
        if (stat == statPoison)
        {
            RaiseHealthChange();
        }
    }
}
