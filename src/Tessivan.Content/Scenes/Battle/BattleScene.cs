/*
 * Builds the battle's object list from one set of rules. Each fighter those rules hold, the player
 * first and then the monsters, is given a view and has its stats watched before the list is put
 * together. The basic objects come first in that list, followed by the pieces of the battle, which
 * go through the rules' Around.
 */
using Tessivan.Content.Achievements;
using Tessivan.Content.Scenes.Battle.Ending;
using Tessivan.Content.Scenes.Battle.Entities;
using Tessivan.Content.Scenes.Battle.Explanations;
using Tessivan.Content.Scenes.Battle.Hand;
using Tessivan.Content.Scenes.Battle.Hud;
using Tessivan.Content.Scenes.Flow;
using Tessivan.Content.Scenes.Shared;
using Tessivan.Content.Scenes.Shop;
using Tessivan.Engine.Scenes;

namespace Tessivan.Content.Scenes.Battle;

/// <summary>The battle. Every piece follows the shape of the screen, so both of its scenes are built alike.</summary>
public static class BattleScene
{
    public static IEnumerable<SceneObject> Build()
    {
        // The lantern, tracking, hand and explainers below take the player, the monsters or the
        // rules themselves, so a second BattleRules here would leave them following different
        // fighters.
        var rules = new BattleRules();
        Atmosphere.LightLantern(rules.Player);
        foreach (var entity in rules.Monsters.Prepend(rules.Player))
        {
            EntityView.AddTo(entity);
            Explainers.WatchStatsOf(entity);
        }

        return
        [
            .. SceneBasics.Build(),
            .. rules.Around(
            [
                Atmosphere.Build(),
                PauseGates.Build(),
                Tracking.Battle(rules.Player, rules.Monsters),
                BattleHud.Build(),
                .. BattleHand.Build(rules),
                PileViewer.Build(Offers.Choosable),
                .. BattleEnd.Build(),
                .. RunMenu.BuildForBattle(),
                InspectionPanel.Build(),
                ExplanationPanel.Build(),
                Explainers.Build(rules.Player),
            ]),
        ];
    }
}
