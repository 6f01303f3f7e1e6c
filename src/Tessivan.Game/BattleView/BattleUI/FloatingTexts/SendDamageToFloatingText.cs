using Tessivan.Engine.Localization;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Buffs;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Game.BattleView.BattleUI.FloatingTexts;

/// <summary>Asks for a floating number whenever an entity takes damage.</summary>
public sealed class SendDamageToFloatingText : Component
{
    public required CSharpEventSO floatingTextEventSO;
    public required SceneObject entity;

    private IDamageable _damageable = null!;
    private IHealth _health = null!;

    protected override void OnCreate() => (_damageable, _health) = (entity.Get<IDamageable>(), entity.Get<IHealth>());

    protected override void OnEnable() => _damageable.OnDamageTaken += Send;

    protected override void OnDisable() => _damageable.OnDamageTaken -= Send;

    /// <summary>The number is what the health bar will lose, which it shows in whole points.</summary>
    /// <remarks>The bike scales damage into fractions; a "7.5" over a bar that dropped by 8 reads as a fault.</remarks>
    private void Send(float amount, StatTypeSO? damageType)
    {
        // The event comes before the wound, so the health read here is the health before it; a killing blow takes
        // no more than what was left.
        var before = _health.GetCurHealth();
        var shown = MathF.Floor(before) - MathF.Floor(MathF.Max(0, before - amount));
        var message = shown.ToString("F0", StringTables.Numbers);
        floatingTextEventSO.Raise(new FloatingTextData(message, damageType?.sprite));
    }
}
