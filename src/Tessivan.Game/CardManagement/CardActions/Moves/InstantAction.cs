namespace Tessivan.Game.CardManagement.CardActions.Moves;

/// <summary>The base of effects that act without an animation and complete at once.</summary>
public abstract class InstantAction : BaseCardAction
{
    public sealed override void Launch(LaunchDetails launch, LaunchParams numbers)
    {
        Apply(launch, numbers);
        launch.Complete();
    }

    protected abstract void Apply(LaunchDetails launch, LaunchParams numbers);
}
