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

    protected override void OnCreate() => _damageable = entity.Get<IDamageable>();

    protected override void OnEnable() => _damageable.OnDamageTaken += Send;

    protected override void OnDisable() => _damageable.OnDamageTaken -= Send;

    private void Send(float amount, StatTypeSO? damageType)
    {
        var isWhole = MathF.Round(amount * 10) % 10 == 0;
        var message = amount.ToString(isWhole ? "F0" : "F1", StringTables.Numbers);
        floatingTextEventSO.Raise(new FloatingTextData(message, damageType?.sprite));
    }
}
