using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Buttons;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.BattleView.BattleUI;

/// <summary>Shows the bonus buttons: gold always, health only while there is still a fight to heal for.</summary>
public sealed class BattleRewardedAdButtonEnabler : Component
{
    public required BoolSO isBattleOver;
    public required SceneObject goldButton;
    public required SceneObject healthButton;

    protected override void OnEnable()
    {
        goldButton.SetActive(true);
        healthButton.SetActive(!isBattleOver.Value);
    }
}

/// <summary>Heals the player, up to their maximum.</summary>
public sealed class HealButton : CustomButton
{
    public required FloatResourceSo health;
    public required FloatSO healAmount;

    public override void OnClick() => health.AddToValue(healAmount.Value, ignoreCap: false);
}
