using Tessivan.Engine.Hosting;

namespace Tessivan.Game.Foundation.Saving;

/// <summary>One stored value: read at most once, and written only if it was read and has changed since.</summary>
public sealed class SaveableValue<T>(T defaultValue)
{
    /// <summary>What was last read or written. Not a copy: pass a fresh list to every save.</summary>
    public T savedValue = defaultValue;

    public bool isTouched;

    public bool Save(T value, string path, bool forceSave = false, Func<T, T, bool>? areEqual = null,
        string fileName = "")
    {
        if (!isTouched || (!forceSave && MatchesSaved(value, areEqual)))
        {
            return false;
        }

        savedValue = value;
        Host.Saves.Save(path, value, fileName);
        return true;
    }

    public T Load(T currentVal, string path, T defaultValue, string fileName = "")
    {
        if (isTouched)
        {
            return currentVal;
        }

        isTouched = true;
        try
        {
            savedValue = Host.Saves.Load(path, defaultValue, fileName);
        }
        catch (Exception failure)
        {
            Log.Error($"Failed to load {path} with error {failure.Message}");
            savedValue = defaultValue;
        }

        return savedValue;
    }

    public void RemoveSave(string path, T defaultValue, string fileName = "")
    {
        isTouched = true;
        Save(defaultValue, path, forceSave: true, fileName: fileName);
    }

    public void ResetIsTouched(T defaultValue)
    {
        savedValue = defaultValue;
        isTouched = false;
    }

    private bool MatchesSaved(T value, Func<T, T, bool>? areEqual) =>
        areEqual?.Invoke(value, savedValue) ?? EqualityComparer<T>.Default.Equals(value, savedValue);
}
