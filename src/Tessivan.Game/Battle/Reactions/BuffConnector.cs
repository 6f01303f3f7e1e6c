using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Buffs;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.Battle.Setup;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Battle.Reactions;

/// <summary>
/// Ties a buff to a whole-number variable, so that changing the variable changes the buff. It takes part in the
/// battle's set-up, since a resumed battle must not start the variable over.
/// </summary>
public abstract class BuffConnector : BattleSetupStep
{
    public required BuffSO buff;
    public required SceneObject entity;

    protected abstract IntSO buffValueSO { get; }

    protected abstract IntSO? startBuffValueSO { get; }

    protected EntityVariableProvider Variables => entity.Get<EntityVariableProvider>();

    protected override void OnEnable()
    {
        entity.Get<IDamageable>().OnDeath += ClearValue;
        buffValueSO.OnValueChange += UpdateBuff;
        buffValueSO.OnUsed += TickBuff;
        if (startBuffValueSO is { } start)
        {
            start.OnValueChange += AddToValue;
            if (!IsResuming)
            {
                buffValueSO.Value = start.Value;
            }
        }
    }

    protected override void OnDisable()
    {
        entity.Get<IDamageable>().OnDeath -= ClearValue;
        buffValueSO.OnValueChange -= UpdateBuff;
        buffValueSO.OnUsed -= TickBuff;
        if (startBuffValueSO is { } start)
        {
            start.OnValueChange -= AddToValue;
        }
    }

    protected virtual void UpdateBuff(int amount) => entity.Get<IBuffable>().AddBuff(buff, amount, 1);

    protected abstract void TickBuff();

    private void AddToValue(int change) => buffValueSO.Value += change;

    private void ClearValue(IDamageable _)
    {
        if (buff.shouldDecreaseStatWhenRemoved)
        {
            buffValueSO.Value = 0;
        }
    }
}
