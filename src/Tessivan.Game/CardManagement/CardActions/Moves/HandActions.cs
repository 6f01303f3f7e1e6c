using Tessivan.Engine.Hosting;
using Tessivan.Game.CardManagement.Play;

namespace Tessivan.Game.CardManagement.CardActions.Moves;

/// <summary>Draws cards.</summary>
public sealed class BaseCardActionDraw : InstantAction
{
    protected override void Apply(LaunchDetails launch, LaunchParams numbers)
    {
        launch.Launcher.Find<ICardDrawer>()?.Draw(numbers.value);
        Log.Info("draw");
    }
}

/// <summary>Discards the whole hand, running the discard triggers.</summary>
public sealed class BaseCardActionDiscardAll : InstantAction
{
    protected override void Apply(LaunchDetails launch, LaunchParams numbers) =>
        launch.Launcher.Find<ICardDrawer>()?.DiscardAllInHand(processDiscard: true);
}

/// <summary>Exhausts the whole hand, running the exhaust triggers.</summary>
public sealed class BaseCardActionExhaustAll : InstantAction
{
    protected override void Apply(LaunchDetails launch, LaunchParams numbers) =>
        launch.Launcher.Find<ICardDrawer>()?.ExhaustAllInHand();
}

/// <summary>Sends the hand's card views back to their places.</summary>
public sealed class BaseCardActionDeselect : InstantAction
{
    protected override void Apply(LaunchDetails launch, LaunchParams numbers) => launch.Drawer.RefreshHandPositions();
}
