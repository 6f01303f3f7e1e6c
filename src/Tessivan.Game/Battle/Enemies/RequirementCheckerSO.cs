using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Battle.Enemies;

/// <summary>A condition under which a monster prefers one of its options.</summary>
public abstract class RequirementCheckerSO : DataAsset
{
    public abstract bool MeetsRequirement(EntityVariableProvider enemy, float threshold);
}

/// <summary>Always holds.</summary>
public sealed class BaseRequirementChecker : RequirementCheckerSO
{
    public override bool MeetsRequirement(EntityVariableProvider enemy, float threshold) => true;
}

/// <summary>Holds once the monster's share of health is down to the threshold.</summary>
public sealed class CheckBelowHealthThreshold : RequirementCheckerSO
{
    public override bool MeetsRequirement(EntityVariableProvider enemy, float threshold) =>
        threshold >= enemy.Health.GetPercent();
}

/// <summary>Holds when the monster has taken exactly that many turns.</summary>
public sealed class CheckEqualsIntSOThreshold : RequirementCheckerSO
{
    public override bool MeetsRequirement(EntityVariableProvider enemy, float threshold) =>
        enemy.CurrentTurn.Value == (int)threshold;
}

/// <summary>Holds in an adventure while a variable is under the threshold.</summary>
public sealed class CheckUnderIntSOThreshold : RequirementCheckerSO
{
    public required IntSO intSOToCheck;
    public required BoolSO isAdventureMode;

    public override bool MeetsRequirement(EntityVariableProvider enemy, float threshold) =>
        isAdventureMode.Value && intSOToCheck.Value < (int)threshold;
}
