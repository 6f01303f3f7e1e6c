using Tessivan.Engine.Hosting;
using Tessivan.Engine.Localization;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.Battle.GameStates;
using Tessivan.Game.Battle.Targets;
using Tessivan.Game.CardManagement.CardActions;

namespace Tessivan.Content.Scenes.Battle.Hand;

/// <summary>
/// Asks for a target only when there is one to choose. A card for the hero or for every monster, or one aimed while a
/// single monster stands, goes one way only, and so only waits for the key that plays it.
/// </summary>
internal sealed class TargetPromptWords : Component
{
    public required Label heading;
    public required Label hint;

    protected override void OnEnable()
    {
        var request = Host.Scenes.Find<BattleStateController>()?.TargetQueuedAction;
        bool hasChoice = request is { targetType: TargetType.OneEnemy }
            && TargetFinder.FindLiveTargets().Count(target => target.SceneObject.Tag == Teams.Enemy) > 1;
        heading.Text = new LocalizedString(hasChoice ? "hand.target" : "hand.play").Get();
        hint.Text = new LocalizedString(hasChoice ? "hand.targetHint" : "hand.playHint").Get();
    }
}
