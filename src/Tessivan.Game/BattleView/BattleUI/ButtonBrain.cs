using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Controls;

namespace Tessivan.Game.BattleView.BattleUI;

/// <summary>A button that can ask for attention, go back to normal, and be clicked from code.</summary>
public interface IUIBrain
{
    event Action? OnCallAttention;

    event Action? OnNormal;

    void CallAttention();

    void RevertToNormal();

    void Click();
}

/// <summary>Lets other components light up or press the button on its object.</summary>
public sealed class ButtonBrain : Component, IUIBrain
{
    public event Action? OnCallAttention;

    public event Action? OnNormal;

    public void CallAttention() => OnCallAttention?.Invoke();

    public void RevertToNormal() => OnNormal?.Invoke();

    public void Click() => Get<Button>().Click();
}
