using Tessivan.Engine.Hosting;
using Tessivan.Game.Foundation.Saving;

namespace Tessivan.Game.Foundation.Variables;

/// <summary>A shared, observable value with a default, which may be saved.</summary>
public abstract class BaseVariableSO<T> : ObjectSO
{
    public readonly Lender lender = new();
    public bool isBroadcasting = true;
    public bool onlyBroadcastChanges = true;

    /// <summary>Whether log lines show the values. Turn it off for long texts and secrets.</summary>
    public bool _logChanges = true;

    /// <summary>The value in memory. Use <see cref="Value"/>, which loads and announces it.</summary>
    public T value;

    public T defaultValue;

    private readonly SaveableValue<T> _saveableValue = new(default!);

    protected BaseVariableSO(string name, T start)
    {
        Name = name;
        value = start;
        defaultValue = start;
    }

    /// <summary>Raised before <see cref="ObjectSO.OnChange"/>, with what <see cref="Subtract"/> gives.</summary>
    public event Action<T>? OnValueChange;

    public event Action? OnUsed;

    public string variableName => saveName.Length > 0 ? saveName : Name;

    public bool IsLoaded => _saveableValue.isTouched;

    public T Value
    {
        get
        {
            if (IsSaveable && !IsLoaded)
            {
                value = ReadStore("");
            }

            return value;
        }
        set => SetValue(value);
    }

    public void SetValue(T newValue)
    {
        if (IsSaveable && !IsLoaded)
        {
            // Only to learn what the store holds, so that the next save knows whether to write.
            ReadStore("");
        }

        if (onlyBroadcastChanges && EqualityComparer<T>.Default.Equals(value, newValue))
        {
            return;
        }

        var oldValue = value;
        Log.Info(_logChanges
            ? $"Variable - {variableName}: changed from {oldValue} to {newValue}"
            : $"Variable - {variableName}: changed");
        value = newValue;
        if (isBroadcasting)
        {
            OnValueChange?.Invoke(Subtract(newValue, oldValue));
            RaiseValueChanged();
        }
    }

    public void SetValueSilently(T newValue)
    {
        Log.Info(_logChanges
            ? $"Variable - {variableName}: setting value silently to {newValue}"
            : $"Variable - {variableName}: setting value silently");
        value = newValue;
    }

    public virtual void ResetValue()
    {
        SetValueSilently(defaultValue);
        lender.Reset();
    }

    /// <summary>Describes the change from <paramref name="b"/> to <paramref name="a"/>.</summary>
    public abstract T Subtract(T a, T b);

    public void RaiseUsed() => OnUsed?.Invoke();

    public override void ResetIsTouched()
    {
        ResetValue();
        _saveableValue.ResetIsTouched(default!);
    }

    public override bool Save(string path = "", bool forceSave = false) =>
        _saveableValue.Save(value, Key(path), forceSave, fileName: fileSaveName);

    public override void Load(string path = "") => value = ReadStore(path);

    public override void RemoveSave(string path = "")
    {
        ResetValue();
        _saveableValue.RemoveSave(Key(path), defaultValue, fileSaveName);
    }

    private T ReadStore(string path) => _saveableValue.Load(value, Key(path), defaultValue, fileSaveName);

    private string Key(string path) => $"{path}{variableName}_value";
}
