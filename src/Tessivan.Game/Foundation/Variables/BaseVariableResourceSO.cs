/*
 * Adds a maximum to a numeric variable and keeps ordinary additions between zero and that maximum.
 * AddToValue trims the amount first and then assigns Value, so the base class logs and announces
 * the result before OnDeplete is considered. The maximum lives in _maxLevel, counts as
 * defaultValue while that is null, and is read from the store on first use under a key of its own.
 * Saving, loading and resetting extend the base versions so that both numbers go together.
 */
using System.Numerics;
using Tessivan.Game.Foundation.Saving;

namespace Tessivan.Game.Foundation.Variables;

/// <summary>A quantity that is spent down to zero and filled up to a saved maximum. It starts full.</summary>
public abstract class BaseVariableResourceSO<T>(string name, T start)
    : BaseVariableSO<T>(name, start), IAddable, IExpandable
    where T : struct, INumber<T>
{
    private readonly SaveableValue<T> _savedMaxLevel = new(T.Zero);
    private T? _maxLevel;

    public event Action? OnDeplete;

    /// <summary>Setting the maximum neither clamps the value nor raises an event.</summary>
    public T maxLevel
    {
        get
        {
            LoadMaximumOnFirstUse();
            return HeldMaximum;
        }
        set
        {
            // Reading first keeps a later read from replacing this with the stored maximum.
            LoadMaximumOnFirstUse();
            _maxLevel = value;
        }
    }

    /// <summary>
    /// Reads memory only. LoadMaximum and Save use it because maxLevel could itself start a load.
    /// </summary>
    private T HeldMaximum => _maxLevel ?? defaultValue;

    public void AddToValue(T addedValue, bool ignoreCap)
    {
        var current = Value;
        if (!ignoreCap && IsGreaterThanZero(addedValue))
        {
            // The room left is never below zero: at 8 of 10, adding 5 adds 2, and at 12 of 10 it
            // adds nothing instead of pulling the value down.
            addedValue = Min(addedValue, Max(Subtract(maxLevel, current), Zero()));
        }

        if (IsZero(addedValue))
        {
            return;
        }

        // A loss is cut to what is left: at 3, adding -5 becomes -3 and ends at zero.
        Value = Add(current, Max(addedValue, Negative(current)));
        // Value is read again because change listeners have already run and may have refilled it.
        if (IsLessThanOrEqualToZero(Value))
        {
            OnDeplete?.Invoke();
        }
    }

    /// <summary>
    /// For whole numbers the conversion drops the fraction, so 0.9 adds nothing, and amounts beyond
    /// the type's range stop at its limit.
    /// </summary>
    public void AddToValue(float amount) => AddToValue(T.CreateSaturating(amount), ignoreCap: false);

    public float GetValue() => float.CreateSaturating(Value);

    public void ExpandMaxValue(float amount) => maxLevel += T.CreateSaturating(amount);

    public float GetMaxValue() => float.CreateSaturating(maxLevel);

    public override void ResetValue()
    {
        base.ResetValue();
        maxLevel = defaultValue;
    }

    public override bool Save(string path = "", bool forceSave = false)
    {
        var wroteValue = base.Save(path, forceSave);
        // Saved before the results are combined, since a short-circuiting || around the calls
        // would skip the maximum whenever the value was written.
        var wroteMaximum = _savedMaxLevel.Save(HeldMaximum, MaximumKey(path), forceSave);
        return wroteValue || wroteMaximum;
    }

    public override void Load(string path = "")
    {
        base.Load(path);
        LoadMaximum(path);
    }

    public override void RemoveSave(string path = "")
    {
        base.RemoveSave(path);
        _savedMaxLevel.RemoveSave(MaximumKey(path), defaultValue);
    }

    public override void ResetIsTouched()
    {
        // Goes first: it calls ResetValue, whose write to maxLevel may load the stored maximum,
        // and the flag cleared below must stay cleared.
        base.ResetIsTouched();
        _savedMaxLevel.ResetIsTouched(T.Zero);
    }

    public override T Subtract(T a, T b) => a - b;

    /// <summary>
    /// Gives a fraction, not a number out of 100: 5 and 20 give 0.25.
    /// </summary>
    public float GetPercent(T a, T b) => float.CreateSaturating(a) / float.CreateSaturating(b);

    public bool IsZero(T a) => T.IsZero(a);

    public bool IsGreaterThanZero(T a) => a > T.Zero;

    public bool IsLessThanOrEqualToZero(T a) => a <= T.Zero;

    public T Max(T a, T b) => T.Max(a, b);

    public T Min(T a, T b) => T.Min(a, b);

    public T Negative(T a) => -a;

    public T Add(T a, T b) => a + b;

    public T Zero() => T.Zero;

    private void LoadMaximumOnFirstUse()
    {
        if (IsSaveable && !_savedMaxLevel.isTouched)
        {
            LoadMaximum("");
        }
    }

    private void LoadMaximum(string path) =>
        _maxLevel = _savedMaxLevel.Load(HeldMaximum, MaximumKey(path), defaultValue);

    private string MaximumKey(string path) => $"{path}{variableName}_maxLevel";
}
