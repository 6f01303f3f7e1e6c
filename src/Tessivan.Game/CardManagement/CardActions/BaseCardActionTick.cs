using Tessivan.Engine.Localization;

namespace Tessivan.Game.CardManagement.CardActions;

/// <summary>The base of the effects that fire only on every Nth play of their card.</summary>
public class BaseCardActionTick : BaseCardAction
{
    public override string GetDescription(LaunchDetails launch, LaunchParams numbers, bool showUpgradeSample) =>
        StringTables.Format(
            AddUpgradeSample(launch, numbers, showUpgradeSample), PlaysLeft(launch, numbers));

    protected static int PlaysLeft(LaunchDetails launch, LaunchParams numbers) =>
        numbers.tickThreshold - (launch.card?.Counter ?? 0);

    /// <summary>Counts this play and tells whether it is the one that fires.</summary>
    protected static bool CountPlay(LaunchDetails launch, LaunchParams numbers) =>
        !GeneralCardActions.TryTickDown(launch.OriginCard, numbers.tickThreshold, launch.Drawer);
}
