/*
 * Builds a gold button and a heal button in a row that is revealed by the DeveloperMode setting.
 * Gold adds straight to the run's gold, while healing is left to HealButton, which is given the
 * run's health. When the battle's End event is raised, EndHealing updates a flag shared with the
 * row's enabler and hides the heal button.
 */
using Tessivan.Content.Widgets;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Game.BattleView.BattleUI;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Content.Scenes.Battle.Hud;

/// <summary>Free gold and health, which only developer mode offers.</summary>
public static class BonusButtons
{
    private const int Gold = 100;
    private const float Health = 20;

    public static SceneObject Build()
    {
        // Made anew in each Build, so the flag from one battle does not carry over to the next.
        var isOver = new BoolSO("isBattleOver");
        var gold = Buttons.Icon("Gold", () => Assets.Run.Gold.Value += Gold);
        var heal = Buttons.Icon("Heal")
            .With(new HealButton { health = Assets.Run.Health, healAmount = new("healAmount", Health) });
        var row = new SceneObject("Row").Stretch().Row(16, Anchor.Right).Inactive().WithChildren(heal, gold)
            .With(new BattleRewardedAdButtonEnabler { isBattleOver = isOver, goldButton = gold, healthButton = heal });
        return new SceneObject("Bonuses").Sized(240, Buttons.Height)
            .WithChildren(row)
            .Revealing(row, Assets.Settings.DeveloperMode)
            .With(new GameEventListener { Event = Assets.Battle.End, Response = EndHealing });

        void EndHealing()
        {
            isOver.Value = true;
            heal.SetActive(false);
        }
    }
}
