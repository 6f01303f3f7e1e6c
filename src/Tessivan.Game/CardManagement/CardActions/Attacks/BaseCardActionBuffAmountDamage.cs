using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Buffs;

namespace Tessivan.Game.CardManagement.CardActions.Attacks;

/// <summary>Hits for a multiple of one of the victim's stats.</summary>
public sealed class BaseCardActionBuffAmountDamage : MeasuredHitAction
{
    public required StatTypeSO statTypeToUse;

    protected override bool TargetStrikesBack => true;

    protected override int Measure(SceneObject attacker, SceneObject victim, LaunchParams numbers) =>
        victim.Get<EntityStats>().GetStat(statTypeToUse) * numbers.value;
}
