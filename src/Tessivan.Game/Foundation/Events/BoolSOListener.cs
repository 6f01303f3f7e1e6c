using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Foundation.Events;

/// <summary>Runs one of two responses for a flag, when enabled and on every change.</summary>
public sealed class BoolSOListener : Component
{
    public required BoolSO boolSO;
    public Action? OnBoolTrue;
    public Action? OnBoolFalse;

    protected override void OnEnable()
    {
        boolSO.OnChange += OnBoolChanged;
        OnBoolChanged();
    }

    protected override void OnDisable() => boolSO.OnChange -= OnBoolChanged;

    private void OnBoolChanged() => (boolSO.Value ? OnBoolTrue : OnBoolFalse)?.Invoke();
}
