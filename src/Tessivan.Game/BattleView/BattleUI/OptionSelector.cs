using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.Timing;
using Tessivan.Engine.UI.Controls;

namespace Tessivan.Game.BattleView.BattleUI;

/// <summary>Gives a gamepad player a control to start from when a panel opens.</summary>
public sealed class OptionSelector : Component
{
    public Selectable? defaultSelection;

    protected override void OnEnable()
    {
        if (Host.Input.Gamepad is not null && defaultSelection is not null)
        {
            StartRoutine(SelectSoon(defaultSelection));
        }
    }

    private static IEnumerator<Wait> SelectSoon(Selectable control)
    {
        yield return Wait.NextFrame;
        control.Select();
    }
}
