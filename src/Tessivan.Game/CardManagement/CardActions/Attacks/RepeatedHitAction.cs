using Tessivan.Engine.Scenes;

namespace Tessivan.Game.CardManagement.CardActions.Attacks;

/// <summary>The base of plain hits, whose text and intent show the damage after strength and bleed.</summary>
public abstract class RepeatedHitAction : BaseCardAction
{
    public override int GetValue(SceneObject? self, int value) => FinalDamage(self, value);

    public override string GetDescription(LaunchDetails launch, LaunchParams numbers, bool showUpgradeSample) =>
        GeneralCardActions.GetDamageDescription(
            launch.self,
            numbers.value,
            numbers.timesToLaunch,
            AddUpgradeSample(launch, numbers, showUpgradeSample),
            statTypeStrength,
            statTypeBleed);
}
