namespace Tessivan.Game.CardManagement.CardActions.Spells;

/// <summary>Runs a callback assigned from code, for trying things out.</summary>
public sealed class BaseCardActionTest : BaseCardAction
{
    public Action? action;

    public override void Launch(LaunchDetails launch, LaunchParams numbers)
    {
        action?.Invoke();
        launch.Complete();
    }
}
