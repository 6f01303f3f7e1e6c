using Tessivan.Engine.Localization;
using Tessivan.Engine.Scenes;
using Tessivan.Game.CardManagement.CardActions;

namespace Tessivan.Game.CardManagement.Picking;

/// <summary>One request for the player to choose cards.</summary>
public sealed class PickCardInstructionsSO : DataAsset
{
    /// <summary>Stands for as many picks as the player likes.</summary>
    public const int UntilDone = 99;

    /// <summary>The effect that asked, which tells the view what cards to light; none for the pocket.</summary>
    public BaseCardAction? action;
    public Action<ICard>? pickedCardAction;

    /// <summary>The picks still owed.</summary>
    public int totalCards;
    public LocalizedString message = LocalizedString.Empty;
    public List<object> messageParams = [];

    /// <summary>How many times it makes sense to pick a given card.</summary>
    public Func<ICard, int> TotalTimesAllowed = _ => 1;
    public bool hasDoneButton;
    public bool hasEnergyDisplay;

    /// <summary>Whether the picks may be made for a player who has no real choice.</summary>
    public bool autoRunnable = true;

    /// <summary>Runs when the request ends, unless it was served automatically.</summary>
    public Action? OnComplete;

    /// <summary>Runs when the request ends in any way, also after it was merged into another.</summary>
    public Action? OnEnded;

    public void SetUp(PickCardInstructionsSO other)
    {
        action = other.action;
        pickedCardAction = other.pickedCardAction;
        totalCards = other.totalCards;
        message = other.message;
        messageParams = other.messageParams;
        TotalTimesAllowed = other.TotalTimesAllowed;
        hasDoneButton = other.hasDoneButton;
        hasEnergyDisplay = other.hasEnergyDisplay;
        autoRunnable = other.autoRunnable;
        OnComplete = other.OnComplete;
        OnEnded = other.OnEnded;
    }

    /// <summary>Takes over the picks of a request with the same prompt.</summary>
    public bool TryMerge(PickCardInstructionsSO other)
    {
        if (!message.Equals(other.message) || !messageParams.SequenceEqual(other.messageParams))
        {
            return false;
        }

        totalCards += other.totalCards;
        OnEnded += other.OnEnded;
        return true;
    }
}
