namespace Tessivan.Game.CardManagement.Picking;

/// <summary>The queue of requests for the player to choose cards.</summary>
public interface IPickCardHandler
{
    void SetRunOnPickCard(PickCardInstructionsSO instructions);

    /// <summary>Makes one pick of the current request.</summary>
    void LaunchOnPickCard(ICard card);
}
