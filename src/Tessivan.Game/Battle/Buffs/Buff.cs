/*
 * Holds the current value and remaining duration of one buff and reports changes through events,
 * from which BuffManager keeps the stat totals and the list of buffs up to date. The work happens
 * in the two setters: a duration that runs out sets the value to zero, and a value that becomes
 * zero raises OnBuffEnd, so expiry by time also ends through BuffValue. EntityStats stacks through
 * ApplyBuff and calls the tick methods when the side changes.
 */
using Tessivan.Engine.Rendering;

namespace Tessivan.Game.Battle.Buffs;

/// <summary>One active buff. It ends when its value or its duration reaches zero.</summary>
public sealed class Buff(BuffSO buffSO, int duration, int value)
{
    private int _duration = duration;
    private int _buffValue = value;

    public Buff(Buff other)
        : this(other.buffSo, other._duration, other._buffValue)
    {
    }

    public event Action? OnDurationChange;
    public event Action<StatTypeSO?, int>? OnValueChange;
    public event Action<Buff>? OnBuffEnd;
    public event Action? OnBuffDisplayShouldChange;

    public BuffSO buffSo { get; } = buffSO;
    public Sprite? Icon => buffSo.icon;
    public StatTypeSO? statToModify => buffSo.statToModify;
    public bool isTimeBased => buffSo.isTimeBased;
    public bool shouldDisplayBattle => buffSo.shouldDisplayBattle;
    public bool shouldDisplayInspector => buffSo.shouldDisplayInspector;
    public bool shouldDecreaseStatWhenRemoved => buffSo.shouldDecreaseStatWhenRemoved;
    public bool IsActive => _duration > 0;
    public int BuffDisplay => isTimeBased ? _duration : _buffValue;

    public int BuffValue
    {
        get => _buffValue;
        set
        {
            if (value == _buffValue)
            {
                return;
            }

            var delta = value - _buffValue;
            _buffValue = value;
            // Listeners get the difference, and get it before OnBuffEnd: a fall from 3 to 0 sends
            // -3 first, so the stat total no longer holds this buff's value when the buff is
            // removed.
            OnValueChange?.Invoke(statToModify, delta);
            if (!isTimeBased)
            {
                OnBuffDisplayShouldChange?.Invoke();
            }

            if (_buffValue == 0)
            {
                OnBuffEnd?.Invoke(this);
            }
        }
    }

    public int Duration
    {
        get => _duration;
        set
        {
            if (value == _duration)
            {
                return;
            }

            _duration = value;
            OnDurationChange?.Invoke();
            if (isTimeBased)
            {
                OnBuffDisplayShouldChange?.Invoke();
            }

            if (_duration <= 0)
            {
                _duration = 0;
                // Takes what is left of the value off the totals and, through the setter, raises
                // OnBuffEnd.
                BuffValue = 0;
            }
        }
    }

    public void Clear() => Duration = 0;

    /// <summary>Stacks more onto this buff, within the bounds of its kind.</summary>
    public void ApplyBuff(int amount, int duration)
    {
        if (isTimeBased)
        {
            Duration += duration;
        }

        BuffValue += amount;
        // Listeners hear both steps: 95 plus 10 with a maximum of 99 sends +10 and then -6, which
        // sums to the 4 that were kept.
        BuffValue = Math.Clamp(BuffValue, buffSo.minValue, buffSo.maxValue);
    }

    public void TryTickValue(bool isMyTurn)
    {
        if (buffSo.tickPerTurn && isMyTurn == buffSo.tickValueOnMyTurn)
        {
            TickValue();
        }
    }

    /// <summary>
    /// Ignores whose turn it is, unlike TryTickValue. With an amount of -2, a value of 1 stops at 0
    /// and the buff ends.
    /// </summary>
    public void TickValue()
    {
        if (buffSo.tickValue)
        {
            BuffValue = Math.Max(0, BuffValue + buffSo.tickValueAmount);
        }
    }

    public void TryTickDuration(bool isMyTurn)
    {
        // The flag that picks the side for value ticks also picks it for the duration.
        if (isTimeBased && isMyTurn == buffSo.tickValueOnMyTurn)
        {
            Duration--;
        }
    }

    public string GetStatusDescription()
    {
        var status = buffSo.GetStatusDescription(_buffValue, _duration);
        var details = buffSo.GetExtraDetails();
        return details.Length == 0 ? status : $"{status} - {details}";
    }

    public SimpleBuff GetSimpleBuff(BuffDatabaseSO buffDb) => new(buffDb, buffSo, _buffValue, _duration);
}
