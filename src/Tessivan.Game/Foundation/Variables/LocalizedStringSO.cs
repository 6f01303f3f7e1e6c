/*
 * Holds a localized text with its parameters, but stores only the text, directly through
 * Host.Saves under Name. Assigning value, which Load also does, replaces the parameters and then
 * raises OnValueChange before OnChange. Parameters must therefore be filled in after the text is
 * assigned.
 */
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Localization;

namespace Tessivan.Game.Foundation.Variables;

/// <summary>A shared message: a localized text and the values that fill it.</summary>
public sealed class LocalizedStringSO : VariableSO
{
    public List<object> parameters = [];

    private LocalizedString? _value;

    public LocalizedStringSO(string name = "", LocalizedString? start = null)
    {
        Name = name;
        _value = start;
    }

    public event Action? OnValueChange;

    /// <summary>Setting it drops the parameters, and always announces a change.</summary>
    public LocalizedString? value
    {
        get => _value;
        set
        {
            _value = value;
            // A new list, not Clear, leaves a list that someone took earlier untouched.
            parameters = [];
            OnValueChange?.Invoke();
            RaiseValueChanged();
        }
    }

    public override bool Save(string path = "", bool forceSave = false)
    {
        Host.Saves.Save(Name, _value);
        return true;
    }

    public override void Load(string path = "") => value = Host.Saves.Load(Name, _value);

    public override void RemoveSave(string path = "") => Host.Saves.DeleteKey(Name);

    /// <summary>
    /// There is no touched flag to clear here, as loading happens only on request.
    /// </summary>
    public override void ResetIsTouched()
    {
    }

    public override string ToString() => _value?.Get() ?? "";
}
