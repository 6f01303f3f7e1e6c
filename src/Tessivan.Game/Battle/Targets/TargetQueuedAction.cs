using Tessivan.Game.CardManagement.CardActions;

namespace Tessivan.Game.Battle.Targets;

/// <summary>A card's request that the player choose a target for it.</summary>
public sealed class TargetQueuedAction
{
    public required Action beforeTargetingAction;
    public required Action<Itargetable> afterTargetingAction;
    public TargetType targetType;

    /// <summary>Run when the player takes the card back instead of choosing a target.</summary>
    public Action? cancelTargetingAction;
}
