using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Controls;

namespace Tessivan.Game.Foundation.Buttons;

/// <summary>Keeps the click handlers of its object's button in order of position.</summary>
public sealed class ButtonManager : Component
{
    private static readonly ButtonCallbackComparer Comparer = new();

    private readonly List<ButtonCallback> _listeners = [];

    // Found on first use, since a handler may register before this component is created.
    private Button Button => field ??= Get<Button>();

    public void RegisterListener(ButtonCallback listener)
    {
        var found = _listeners.BinarySearch(listener, Comparer);
        _listeners.Insert(found < 0 ? ~found : found, listener);
        RefreshListeners();
    }

    public void RemoveListener(ButtonCallback listener)
    {
        var index = _listeners.FindIndex(entry => entry.Callback == listener.Callback);
        if (index < 0)
        {
            Log.Info("Listener not found!");
            return;
        }

        _listeners.RemoveAt(index);
        RefreshListeners();
    }

    public void InvokeOnClick() => Button.Click();

    protected override void OnDisable() => Button.ClearListeners();

    private void RefreshListeners()
    {
        Button.ClearListeners();
        _listeners.ForEach(listener => Button.Clicked += listener.Callback);
    }
}
