using Tessivan.Game.Foundation.Buttons;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Run.SceneMovement.Controls;

/// <summary>Gives up the run from the map or the shop.</summary>
public sealed class AbandonRunOther : SceneChangeButton
{
    protected override void Leave()
    {
        CurrentScene.Delete();
        loadLevelEvent.Raise(SceneNames.MainMenu, SaveFileAction.Save);
    }
}

/// <summary>Gives up the run in a battle, which is then lost like any other.</summary>
public sealed class AbandonRunBattle : CustomButton
{
    private const float FatalDamage = 1000;

    public required FloatResourceSo health;

    public override void OnClick() => health.AddToValue(-FatalDamage);
}
