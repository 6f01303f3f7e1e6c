using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Entities;

namespace Tessivan.Game.CardManagement.CardActions.Attacks;

/// <summary>Hits for a multiple of the launcher's armour.</summary>
public sealed class BaseCardActionArmorDamage : MeasuredHitAction
{
    protected override int Measure(SceneObject attacker, SceneObject victim, LaunchParams numbers) =>
        attacker.Get<IArmorable>().GetArmor() * numbers.value;
}

/// <summary>Hits for a multiple of the victim's armour.</summary>
public sealed class BaseCardActionArmorDamageTarget : MeasuredHitAction
{
    protected override int Measure(SceneObject attacker, SceneObject victim, LaunchParams numbers) =>
        victim.Get<IArmorable>().GetArmor() * numbers.value;
}
